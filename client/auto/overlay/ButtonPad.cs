/*
 * Draws the round automation buttons, runs their actions and lets the player drag them about. Each
 * place is an offset from the focus button at GameScr.xTG and yTG, which touch, paint and editor
 * all read through Button.Offset. LoadButtonPositions restores stored offsets at the start of the
 * game. In edit mode UpdateEditor picks up a button, follows the pointer through Drag and saves on
 * release, while Paint adds frames and names.
 */
namespace Zel.Client.Auto;

/// <summary>The automation's eight buttons around the focus button of a phone, and the editor that moves them.</summary>
static partial class ButtonPad
{
    const string Record = "buttonPositions";
    /// <summary>
    /// The two margins are the least distances of a button's centre from the left and top edges,
    /// and from the right and bottom ones.
    /// </summary>
    const int Size = 32, PressedSize = 30, RadarIcon = 15003, NearMargin = 20, FarMargin = 25;

    sealed class Button(string name, int x, int y, Action press, Func<bool, Image?> picture, int? icon = null)
    {
        public readonly string Name = name;
        public readonly Action Press = press;

        (int x, int y)? chosen;

        /// <summary>From the focus button.</summary>
        public (int x, int y) Offset
        {
            // A place chosen by the player wins, then the narrow layout's place, then the
            // constructor's. The layout is tested at each read, so a button without a chosen place
            // follows a change of it.
            get => chosen ?? (IsNarrow ? narrowPlaces.GetValueOrDefault(Name, (x, y)) : (x, y));
            set => chosen = value;
        }

        public void Reset() => chosen = null;

        /// <summary>
        /// Centred on the focus button itself, whereas Paint draws around the anchor it is given;
        /// the two must agree for taps to land on the picture.
        /// </summary>
        public Box Area => Box.Centred(GameScr.xTG + Offset.x, GameScr.yTG + Offset.y, Size, Size);

        public void Paint(mGraphics g, int centreX, int centreY)
        {
            bool isPressed = Box.Centred(centreX, centreY, PressedSize, PressedSize).IsHeld;
            g.drawImage(picture(isPressed), centreX, centreY, StaticObj.VCENTER_HCENTER);
            if (icon is { } id) SmallImage.drawSmallImage(g, id, centreX, centreY, 0, StaticObj.VCENTER_HCENTER);
        }
    }

    /// <summary>
    /// The names are keys in the stored record and in narrowPlaces, so renaming a button loses its
    /// saved place, and a name must not contain a comma or semicolon. Where buttons overlap, the
    /// earlier one gets the tap and the later one is painted on top.
    /// </summary>
    static readonly Button[] buttons =
    [
        new("Capsule", 20, -24, () => ModFunc.UseItem(ItemTemplateIds.CapsuleVip),
            held => held ? GameScr.imgCapsuleF : GameScr.imgCapsule),
        new("Fusion", -21, 21, ModFunc.UseLinnet, held => held ? GameScr.imgFusionF : GameScr.imgFusion),
        new("Zone", -66, 62, ModFunc.openZones, held => held ? GameScr.imgChangeZoneF : GameScr.imgChangeZone),
        new("MapLeft", -106, 62, ManualZara.LoadMapLeft, held => held ? GameScr.imgNextLeftF : GameScr.imgNextLeft),
        new("MapCenter", -66, 21, ManualZara.LoadMapCenter, held => held ? GameScr.imgNextCenterF : GameScr.imgNextCenter),
        new("MapRight", -21, -24, ManualZara.LoadMapRight, held => held ? GameScr.imgNextRightF : GameScr.imgNextRight),
        new("autoAK", -106, 21, () => ModFunc.GI().perform(ModAction.AutoAttack, null), _ => GameScr.imgautoAK),
        new("Rada Boss", -66, -24, ModFunc.doRada, held => held ? GameScr.rd1 : GameScr.rd0, RadarIcon),
    ];

    /// <summary>
    /// Where the skill slots reach the pad, the usual places would lie over four of them, and a tap on such a skill would
    /// take an exit or start attacking; these leave the slots and the boss notices' "Tele" free.
    /// </summary>
    static readonly Dictionary<string, (int x, int y)> narrowPlaces = new()
    {
        ["autoAK"] = (-106, -24),
        ["MapLeft"] = (-106, -62),
        ["MapCenter"] = (-66, -62),
        ["MapRight"] = (-21, -62),
        ["Zone"] = (-21, -24),
    };

    /// <summary>
    /// Compares the right edge of the last skill slot with the left edge of the leftmost usual
    /// buttons. With xTG at 300 that edge is 300 - 106 - 16 = 178. The 106 repeats the offset of
    /// MapLeft and autoAK and must change with it.
    /// </summary>
    static bool IsNarrow => GameScr.xSkill + GameScr.xS[^1] + Size > GameScr.xTG - 106 - Size / 2;

    /// <summary>
    /// Null unless a drag is under way; it is kept from one update to the next.
    /// </summary>
    static Button? selectedButton;

    /// <summary>From the dragged button's offset to the pointer.</summary>
    static (int x, int y) dragStart;

    static Box SaveBox => new(GameCanvas.hw - 65, 40, 60, 24);

    static Box ResetBox => new(GameCanvas.hw + 5, 40, 60, 24);

    // The skill bar, and the pad with it, gives way to the chat help and to the captcha's keys.
    static bool IsShown =>
        Main.isIPhone && ModFunc.GI().isShowButton && GameScr.isAnalog != 0 && !ModFunc.isWorldCovered
        && !ModFunc.isShowMenuChat && GameScr.gI().mobCapcha == null
        && Char.myCharz() is { statusMe: not Char.A_DEAD, taskMaint: null or { taskId: not 0 } };

    /// <summary>Reads "name,x,y;name,x,y;". A button whose entry is missing or damaged keeps its default place.</summary>
    public static void LoadButtonPositions()
    {
        // A missing record becomes one empty entry, and the closing semicolon leaves another;
        // neither has three parts, so both are skipped.
        foreach (string entry in (Rms.loadRMSString(Record) ?? "").Split(';'))
        {
            if (entry.Split(',') is not [var name, var textX, var textY]) continue;
            if (int.TryParse(textX, out int x) && int.TryParse(textY, out int y))
            {
                // An entry whose name fits no button is ignored.
                Array.Find(buttons, button => button.Name == name)?.Offset = (x, y);
            }
        }
    }

    /// <summary>
    /// Writes the offset in effect, so buttons that were never moved are recorded as well.
    /// </summary>
    static void SaveButtonPositions() =>
        Rms.saveRMSString(Record, string.Concat(buttons.Select(button => $"{button.Name},{button.Offset.x},{button.Offset.y};")));

    public static void UpdateTouch()
    {
        // The search stops at the first button that takes the tap, and without one nothing is
        // pressed.
        if (IsShown) Array.Find(buttons, button => button.Area.TakeTap())?.Press();
    }

    public static void UpdateEditor()
    {
        // A drag in progress comes first, so that passing over the two boxes does not trigger
        // them. The boxes come before the buttons, so a button lying beneath one cannot block it.
        if (selectedButton is { } dragged)
        {
            Drag(dragged);
        }
        else if (SaveBox.TakeTap())
        {
            SaveButtonPositions();
            ModFunc.isEditButton = false;
            Notice.Show("Đã lưu vị trí các nút");
        }
        else if (ResetBox.TakeTap())
        {
            // Clearing the chosen places first makes the save below record the defaults.
            foreach (var button in buttons) button.Reset();
            SaveButtonPositions();
            Notice.Show("Đã reset vị trí các nút về mặc định");
        }
        else if (IsShown && Array.Find(buttons, button => button.Area.IsHeld) is { } held)
        {
            selectedButton = held;
            // Remembering the gap keeps the button from jumping to the pointer. Grabbed at px 200
            // with offset -66, the gap is 266, so moving to 210 gives offset -56.
            dragStart = (GameCanvas.px - held.Offset.x, GameCanvas.py - held.Offset.y);
            GameCanvas.isPointerJustDown = false;
        }
    }

    static void Drag(Button button)
    {
        // The bounds are screen edges turned into offsets. With xTG 250 and width 320, x runs from
        // -230 to 45, so the centre stays between 20 and 295. Clamp throws if the lower bound
        // exceeds the upper, so the screen must measure at least 45 each way.
        button.Offset = (
            Math.Clamp(GameCanvas.px - dragStart.x, NearMargin - GameScr.xTG, GameCanvas.w - GameScr.xTG - FarMargin),
            Math.Clamp(GameCanvas.py - dragStart.y, NearMargin - GameScr.yTG, GameCanvas.h - GameScr.yTG - FarMargin));
        // The offset is set before this test, so the position at release counts, and the record is
        // written once per drag instead of at each step.
        if (GameCanvas.isPointerDown) return;
        SaveButtonPositions();
        selectedButton = null;
        // Keeps the release that ends the drag from being handled as a tap too.
        GameCanvas.clearAllPointerEvent();
    }

    public static void Paint(mGraphics g, int xAnchor, int yAnchor)
    {
        if (!IsShown) return;
        foreach (var button in buttons) button.Paint(g, xAnchor + button.Offset.x, yAnchor + button.Offset.y);
        if (!ModFunc.isEditButton) return;
        // Names left from the last frame would count as collisions and push the new ones away. The
        // marks have a loop of their own so that no button is painted over them.
        ForgetLabels();
        foreach (var button in buttons) PaintEditorMarks(g, button);
    }

    // The buttons stand too close together for two lines each, so only the dragged one shows its offset.
    static void PaintEditorMarks(mGraphics g, Button button)
    {
        var (area, font) = (button.Area, mFont.tahoma_7_yellow);
        area.Outline(g, button == selectedButton ? Colors.Red : Colors.Yellow);
        // The extra 4 leaves two pixels on each side of the name when collisions are tested.
        Box label = PlaceLabel(button, font.getWidth(button.Name) + 4, font.getHeight());
        font.drawOutlined(g, button.Name, label.CentreX, label.Y, mFont.CENTER);
        if (button != selectedButton) return;
        font.drawOutlined(g, $"({button.Offset.x},{button.Offset.y})", area.CentreX, area.Bottom + 4, mFont.CENTER);
    }

    /// <summary>
    /// Does not depend on IsShown, and UpdateEditor tests both boxes without it too, so the editor
    /// can be closed while the pad is hidden.
    /// </summary>
    public static void PaintEditButton(mGraphics g)
    {
        PaintEditorBox(g, SaveBox, "Lưu", Colors.Green);
        PaintEditorBox(g, ResetBox, "Reset", Colors.Red);
    }

    static void PaintEditorBox(mGraphics g, Box box, string caption, int outline)
    {
        box.Fill(g, Colors.Black, 0.7f);
        box.Outline(g, outline);
        mFont.tahoma_7b_white.drawString(g, caption, box.CentreX, box.Y + 5, mFont.CENTER);
    }
}
