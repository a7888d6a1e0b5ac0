namespace Zel.Tests;

/// <summary>
/// The screens that the real-window stories pass through, in the window's pixels: what a story clicks on each, and the
/// spots that tell that the screen is there. A spot lies clear of any caption and of where the pointer last clicked.
/// </summary>
static class Screens
{
    const uint Face = 0xFCD073, Edge = 0xBC8131, Field = 0xCB9A5D, FocusedField = 0xFFFDF6, Tab = 0xFEEFAF;

    public static readonly Sight ServerChoice =
        new("the choice of servers", (360, 280, 0xFDD47E), (440, 281, 0xFDD37B), (10, 10, 0xFDD47E), (150, 8, 0xFDD683));
    public static readonly (int X, int Y) TheServer = (424, 290);

    public static readonly Sight Menu = new("the first menu", (660, 250, Face), (660, 430, Face), (660, 460, Edge));
    public static readonly (int X, int Y) NewCharacter = (512, 260), ChangeAccount = (512, 320);

    // The form stands on the backdrop, which differs from start to start; the menus have buttons where it has fields.
    public static readonly Sight LoginForm =
        new("the login form", (370, 484, 0xFCC759), (660, 484, 0xFCC759)) { Unlike = [(660, 220, Face), (660, 250, Face)] };
    public static readonly (int X, int Y) AccountField = (532, 265), PasswordField = (532, 333), Ok = (594, 484);
    public static readonly TextField Account =
        new("the account field", [(600, 255, FocusedField), (600, 323, Field)], ClearButton: (680, 270, FocusedField));
    public static readonly TextField Password =
        new("the password field", [(600, 255, Field), (600, 323, FocusedField)], ClearButton: (680, 340, FocusedField));

    public static readonly Sight MenuWithAccount =
        new("the menu with an account", (660, 220, Face), (660, 460, Face), (660, 250, Edge));
    public static readonly (int X, int Y) PlayTheAccount = (512, 230);

    public static readonly TextField CharacterName =
        new("the new character's name", [(600, 96, FocusedField), (600, 115, FocusedField), (470, 580, 0xFCC24C)],
            ClearButton: (646, 100, FocusedField));

    public static readonly Sight Characters =
        new("the characters", (400, 190, 0x1F4254), (700, 240, 0x1F4254), (520, 480, 0xFCBD3D));
    public static readonly (int X, int Y) EnterTheGame = (560, 465);

    public static readonly Sight World = new("the world", (20, 20, 0xFFF8E7), (140, 20, 0xFFF8E7), (960, 20, 0xFDD174));

    public static readonly Sight Panel = new("the panel", (250, 112, Tab), (250, 150, Tab), (320, 150, Tab));
    public static readonly Sight Bag = Panel.And(new("its bag", (110, 150, 0x67D887), (100, 230, 0xE6DED1)));
    public static readonly Sight ItemMenu = new("the menu of an item", (30, 300, 0xCFE79D), (200, 300, 0xFEE7BA));
    public static readonly (int X, int Y) BagTab = (115, 130), Shirt = (220, 182), TakeOut = (60, 268);

    public static readonly Sight TabButton = new("the tab button", (875, 20, 0xFDD37B), (875, 55, 0xFCBF44), (915, 55, 0xFCBF44));
    public static readonly Sight TabBar = new("the tabs", (240, 560, 0xFEE9BE), (300, 560, 0xFEE9BE), (420, 560, 0xFEE9BE));
    public static readonly (int X, int Y) TabButtonAt = (896, 38), SecondTab = (270, 530);
}
