namespace Vesk.ArtGen.Catalogue;

/// <summary>
/// How an item's icon is made: the item on a soft disc, on a skin-coloured disc (make-up and the parts of the
/// face, which read only on skin), or a picture filling a rounded tile.
/// </summary>
internal enum IconStyle
{
    Disc,
    SkinDisc,
    Tile,
}
