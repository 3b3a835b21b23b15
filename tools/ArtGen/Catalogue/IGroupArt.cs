namespace Vesk.ArtGen.Catalogue;

/// <summary>The drawing code of one kind of item: its items, numbered from 0.</summary>
internal interface IGroupArt
{
    int ItemCount { get; }

    ItemArt Draw(int index);
}
