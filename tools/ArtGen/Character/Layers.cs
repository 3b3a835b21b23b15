namespace Vesk.ArtGen.Character;

/// <summary>Sorting orders of the pieces, back to front: scene, hair behind the body, body, face, clothes, hair, head wear, hand-held.</summary>
internal static class Layers
{
    public const int Backdrop = -100;
    public const int BackdropExtra = -60;
    public const int HairBack = 5;
    public const int Skin = 10;
    public const int Socks = 14;
    public const int Cheeks = 18;
    public const int Eyes = 20;
    public const int Irises = 21;
    public const int Eyebrows = 22;
    public const int Lips = 23;
    public const int Shoes = 26;
    public const int Pants = 30;
    public const int Skirt = 32;
    public const int Top = 34;
    public const int Dress = 35;
    public const int Necklace = 38;
    public const int Jacket = 40;
    public const int HairFront = 50;
    public const int Earrings = 52;
    public const int Glasses = 54;
    public const int Hat = 56;
    public const int Bag = 60;
    public const int FloorCompanion = 70;
}
