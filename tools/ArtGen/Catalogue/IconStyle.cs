namespace Vesk.ArtGen.Catalogue;

/// <summary>How an item's icon is made: the item fitted on a soft disc, or a picture filling a rounded tile.</summary>
internal enum IconStyle
{
    Disc,
    Tile,
}
