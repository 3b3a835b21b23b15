namespace Vesk.ArtGen.Character;

/// <summary>
/// Sorting orders of the pieces, back to front, as a person is dressed: the scene, her shadow, hair behind the
/// body, the body and underwear, the face, legwear and shoes, pants, tall boots over pants, skirts and dresses,
/// the forearms hanging over them, tops, jackets, the bag under the hand that holds it, earrings under the hair
/// that covers the ears, then glasses, hats and the companions on the floor. docs/look.md lists the same table.
/// </summary>
internal static class Layers
{
    public const int Backdrop = -100;
    public const int BackdropExtra = -60;
    public const int Shadow = 1;
    public const int HairBack = 5;
    public const int Body = 10;
    public const int Underwear = 12;
    public const int Socks = 14;
    public const int Cheeks = 18;
    public const int Eyes = 20;
    public const int Irises = 21;
    public const int Eyebrows = 22;
    public const int Lips = 23;
    public const int Shoes = 26;
    public const int Pants = 28;
    public const int Boots = 29;
    public const int Skirt = 30;
    public const int Dress = 31;
    public const int Forearms = 32;
    public const int Top = 34;
    public const int DressSleeves = 36;
    public const int Necklace = 38;
    public const int Jacket = 40;
    public const int Bag = 44;
    public const int Hands = 46;
    public const int Earrings = 48;
    public const int HairFront = 50;
    public const int Glasses = 54;
    public const int Hat = 56;
    public const int FloorCompanion = 70;
}
