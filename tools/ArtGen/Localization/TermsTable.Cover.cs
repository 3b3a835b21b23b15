namespace Vesk.ArtGen.Localization;

internal static partial class TermsTable
{
    /// <summary>What the window says when the item picked is hidden whole by another one, named by its group ("UnderPants").</summary>
    private static readonly (string Key, string English, string Spanish, string German, string Russian)[] CoverTerms =
    [
        ("UnderPants", "Under the trousers", "Debajo de los pantalones", "Unter der Hose", "Под брюками"),
        ("UnderShoes", "Under the shoes", "Debajo de los zapatos", "Unter den Schuhen", "Под обувью"),
        ("UnderSkirt", "Under the skirt", "Debajo de la falda", "Unter dem Rock", "Под юбкой"),
        ("UnderDress", "Under the dress", "Debajo del vestido", "Unter dem Kleid", "Под платьем"),
        ("UnderTop", "Under the top", "Debajo de la blusa", "Unter dem Oberteil", "Под кофтой"),
        ("UnderJacket", "Under the jacket", "Debajo de la chaqueta", "Unter der Jacke", "Под курткой"),
        ("UnderHair", "Under the hair", "Debajo del pelo", "Unter den Haaren", "Под волосами"),
        ("UnderHat", "Under the hat", "Debajo del sombrero", "Unter dem Hut", "Под шапкой"),
        ("UnderGlasses", "Under the glasses", "Debajo de las gafas", "Unter der Brille", "Под очками"),
        ("UnderNecklace", "Under the necklace", "Debajo del collar", "Unter der Kette", "Под ожерельем"),
        ("UnderBag", "Under the bag", "Debajo del bolso", "Unter der Tasche", "Под сумкой"),
        ("UnderSocks", "Under the socks", "Debajo de los calcetines", "Unter den Socken", "Под носками"),
        ("UnderSkin", "Under her hands", "Debajo de sus manos", "Unter ihren Händen", "Под её руками"),
    ];
}
