/*
 * Holds the Brazilian Portuguese wording as one static table, built once when the class is first
 * used. Each entry pairs a key from Terms or PermissionTerms with its text, and the same keys
 * appear in the English table, so a term added to one needs its entry in the other. The spoken
 * names of the controls are not here: FocusTexts keeps them under the same code, "pt-BR".
 */
using Vesk.Packages;

namespace Vesk.ArtGen.Localization;

/// <summary>The game's texts in Brazilian Portuguese, with "você", as a phone game talks to its player.</summary>
internal static class BrazilianPortuguese
{
    /// <summary>
    /// Entries are set through the indexer, so a key written twice raises no error and the later
    /// text wins. Keep the placeholders when rewording: {0} and {1} in OtherQuestion, {0} in
    /// StorageQuestion and HiddenUnder. HiddenUnder is a template for the UnderGroup texts, so
    /// "Embaixo {0}" with "da saia" reads "Embaixo da saia"; a new group needs its contraction (do,
    /// da, dos or das) in its own text. The text of ScreenSuccessed ends in a space, as the English
    /// one does, so don't trim it.
    /// </summary>
    public static readonly LanguageTable Table = new("pt-BR", "Brazilian Portuguese", "Português (Brasil)", new Dictionary<string, string>
    {
        [Terms.ScreenSuccessed] = "Sua imagem foi salva no álbum ",
        [Terms.ScreenFailed] = "Não foi possível salvar a imagem",
        [Terms.Yes] = "Sim",
        [Terms.No] = "Não",
        [Terms.Ok] = "OK",
        [Terms.UnequipQuestion] = "Tirar isso?",
        [Terms.UnlockTitle] = "Desbloquear este item?",
        [Terms.UnlockWatchVideo] = "Assistir vídeo",
        [Terms.WaitingForVideo] = "Preparando o vídeo...",
        [Terms.ListBody] = "Rosto",
        [Terms.ListClothes] = "Roupas",
        [Terms.ListScene] = "Cenário",
        [Terms.NoticeCantTakeOff] = "Isso não pode ser tirado: escolha outro para trocar",
        [Terms.NoticePageNotOpened] = "Não foi possível abrir esta página agora",
        [Terms.LookPutOn] = "Você está usando o look da imagem",
        [Terms.LookPartlyPutOn] = "Você está usando o look, sem os itens que ainda não tem",
        [Terms.LookNone] = "Esta imagem não guarda nenhum look",
        [Terms.LookDamaged] = "Esta imagem está danificada",
        [Terms.LookNotPicture] = "Esta não é uma imagem do jogo",
        [PermissionTerms.StorageQuestion] = "Permitir que {0} acesse fotos, mídia e arquivos no seu dispositivo?",
        [PermissionTerms.OtherQuestion] = "Permitir que {0} use {1}?",
        [PermissionTerms.Allow] = "Permitir",
        [PermissionTerms.Deny] = "Negar",

        // Texts of features being built alongside. The group names carry the "de" the template needs ("da saia").
        [Terms.RewardNothingUnlocked] = "Nada foi desbloqueado",
        [Terms.HiddenUnder] = "Embaixo {0}",
        [Terms.UnderGroup("hair")] = "do cabelo",
        [Terms.UnderGroup("top")] = "da blusa",
        [Terms.UnderGroup("jacket")] = "da jaqueta",
        [Terms.UnderGroup("pants")] = "da calça",
        [Terms.UnderGroup("skirt")] = "da saia",
        [Terms.UnderGroup("dress")] = "do vestido",
        [Terms.UnderGroup("socks")] = "das meias",
        [Terms.UnderGroup("shoes")] = "dos sapatos",
        [Terms.UnderGroup("hat")] = "do chapéu",
        [Terms.UnderGroup("glasses")] = "dos óculos",
        [Terms.UnderGroup("earrings")] = "dos brincos",
        [Terms.UnderGroup("necklace")] = "do colar",
        [Terms.UnderGroup("bag")] = "da bolsa",
        [Terms.LooksTitle] = "Looks",
        [Terms.LooksDeleteQuestion] = "Apagar esta imagem?",
        [Terms.LooksEmpty] = "Nenhum look ainda: salve um com o botão da câmera",
        [Terms.LooksAlreadyOn] = "Você já está usando este look",
        [Terms.LooksNothingToPutOn] = "Nada para vestir: o look não tem nenhum item seu",
        [Terms.LookCodeCopied] = "Look copiado",
        [Terms.LookCodeInvalid] = "Isso não é um código de look",
        [Terms.PicturesOnce] = "Imagens 1x",
        [Terms.PicturesTwice] = "Imagens 2x",
        [Terms.BackdropOn] = "Com fundo",
        [Terms.BackdropOff] = "Sem fundo",
    });
}
