/*
 * Loads the pictures of the world screen into static fields, which are shared by every GameScr and
 * so outlive any one of them. loadBg is the way in: it runs the three image loaders, then reads
 * the held table versions and sets up the touch controls. The loaders fetch by name through
 * mainImage, and the two radar pictures are derived from button pictures already loaded. The
 * fields are null until then, and remain nullable afterwards, so code that draws them has to allow
 * for null.
 */
using Zel.Platform;

namespace Zel.Client.World;

// The fixed pictures of the world screen.
public partial class GameScr
{
    /// <summary>
    /// A divisor, not a multiplier: a side of 50 becomes 40.
    /// </summary>
    const float RadarButtonShrink = 1.25f;

    /// <summary>
    /// Unlike the plain images below, these are wrapped in a FrameImage, which is given two sizes
    /// along with the picture.
    /// </summary>
    static FrameImage? fra_PVE_Bar_0, fra_PVE_Bar_1;
    public static Image? imgVS, imgBall, imgHP_NEW, imgKhung, imgLbtn, imgLbtnFocus, imgLbtn2, imgLbtnFocus2, imgPanel;
    public static Image? imgPanel2, imgHP, imgSP, imgHPLost, imgMPLost, imgMP, imgSkill, imgSkill2, imgMenu, imgFocus;
    public static Image? imgHP_tm_do, imgHP_tm_vang, imgHP_tm_xam, imgHP_tm_xanh;

    public static Image? imgArrow, imgArrow2, imgChat, imgChat2, imgFocus2, imgHP1, imgHP2, imgAnalog1, imgAnalog2, imgHP3;
    public static Image? imgHP4, imgFire0, imgFire1, imgModFunc, imgCommandChat;

    public static Image? imgNut, imgNutF, imgCapsule, imgCapsuleF, imgChangeZone, imgChangeZoneF, imgFusion, imgFusionF;
    public static Image? imgNextRight, imgNextRightF, imgNextLeft, imgNextLeftF, imgNextCenter, imgNextCenterF, imgautoAK;
    public static Image? arrow, imgRoomStat, frBarPow0, frBarPow1, frBarPow2, frBarPow20, frBarPow21, frBarPow22;
    /// <summary>
    /// Made from imgNut and imgNutF by resizeImage, with no image file of their own.
    /// </summary>
    public static Image? rd0, rd1;

    /// <summary>Start-up work that has to wait until the zoom is known.</summary>
    public static void loadBg()
    {
        loadHudImages();
        loadTouchImages();
        loadButtonImages();
        // Fills the vc fields from the cache. The login handler compares them with the announced
        // versions to decide what to request, so this has to run before a login.
        loadTableVersions();
        // Ends as 1 only on an iPhone with a stored value other than zero. Elsewhere the record is
        // not even read, since the platform test comes first.
        isAnalog = Main.isIPhone && Rms.loadRMSInt(RecordKeys.Analog) != 0 ? 1 : 0;
        gamePad = new GamePad();
    }

    public static void loadImg() => TileMap.loadTileImage();

    /// <summary>A copy of the picture, smaller by the given factor.</summary>
    static Image? resizeImage(Image? img, float size) =>
        img == null ? null : new Image(new Picture(img.texture.Read().Resized((int)(img.w / size), (int)(img.h / size))));

    /// <summary>A character that was just created starts without the focus button.</summary>
    void initTraining()
    {
        // The flag is used up here: the first call after a creation clears it and removes the
        // button, and later calls leave the button alone. Controller.loadCurrMap also reads the
        // flag, to skip initSelectChar while it is set.
        if (!CreateCharScr.isCreateChar) return;
        CreateCharScr.isCreateChar = false;
        right = null;
    }

    /// <summary>
    /// Takes the bare name, so "i_vs" becomes "/mainImage/i_vs.png". Folder and extension are added
    /// here and must not be part of the argument.
    /// </summary>
    static Image? mainImage(string name) => GameCanvas.loadImage($"/mainImage/{name}.png");

    static void loadHudImages()
    {
        // The two numbers belong to this very picture, so replacing the image file means checking
        // them too.
        fra_PVE_Bar_0 = new FrameImage(mainImage("i_pve_bar_0"), 6, 15);
        fra_PVE_Bar_1 = new FrameImage(mainImage("i_pve_bar_1"), 38, 21);
        imgVS = mainImage("i_vs");
        imgBall = mainImage("i_charlife");
        imgHP_NEW = mainImage("i_hp");
        imgKhung = mainImage("i_khung");
        imgLbtn = mainImage("myTexture2dbtnl");
        imgLbtnFocus = mainImage("myTexture2dbtnlf");
        imgLbtn2 = mainImage("myTexture2dbtnl2");
        imgLbtnFocus2 = mainImage("myTexture2dbtnlf2");
        imgPanel = mainImage("myTexture2dpanel");
        imgPanel2 = mainImage("panel2");
        imgHP = mainImage("myTexture2dHP");
        imgSP = mainImage("SP");
        imgHPLost = mainImage("myTexture2dhpLost");
        imgMPLost = mainImage("myTexture2dmpLost");
        imgMP = mainImage("myTexture2dMP");
        imgSkill = mainImage("myTexture2dskill");
        imgSkill2 = mainImage("myTexture2dskill2");
        imgMenu = mainImage("myTexture2dmenu");
        imgFocus = mainImage("myTexture2dfocus");
        imgHP_tm_do = mainImage("tm-do");
        imgHP_tm_vang = mainImage("tm-vang");
        imgHP_tm_xam = mainImage("tm-xam");
        imgHP_tm_xanh = mainImage("tm-xanh");
    }

    static void loadTouchImages()
    {
        imgArrow = mainImage("myTexture2darrow");
        imgArrow2 = mainImage("myTexture2darrow2");
        imgChat = mainImage("myTexture2dchat");
        imgChat2 = mainImage("myTexture2dchat2");
        imgFocus2 = mainImage("myTexture2dfocus2");
        // The field numbers run one ahead of the file numbers: imgHP1 to imgHP4 take Pea0 to Pea3.
        imgHP1 = mainImage("myTexture2dPea0");
        imgHP2 = mainImage("myTexture2dPea1");
        imgAnalog1 = mainImage("myTexture2danalog1");
        imgAnalog2 = mainImage("myTexture2danalog2");
        imgHP3 = mainImage("myTexture2dPea2");
        imgHP4 = mainImage("myTexture2dPea3");
        imgFire0 = mainImage("myTexture2dfirebtn0");
        imgFire1 = mainImage("myTexture2dfirebtn1");
        imgModFunc = mainImage("imgModFuc");
        imgCommandChat = mainImage("imgCommandChat");
    }

    static void loadButtonImages()
    {
        imgNut = mainImage("myTexture2dnut");
        imgNutF = mainImage("myTexture2dnutF");
        imgCapsule = mainImage("capsule");
        imgCapsuleF = mainImage("capsuleF");
        imgChangeZone = mainImage("changeZone");
        imgChangeZoneF = mainImage("changeZoneF");
        imgFusion = mainImage("fusion");
        imgFusionF = mainImage("fusionF");
        imgNextRight = mainImage("nextRight");
        imgNextRightF = mainImage("nextRightF");
        imgNextLeft = mainImage("nextLeft");
        imgNextLeftF = mainImage("nextLeftF");
        // The files say Middle where the fields say Center.
        imgNextCenter = mainImage("nextMiddle");
        imgNextCenterF = mainImage("nextMiddleF");
        imgautoAK = mainImage("ak");
        arrow = mainImage("myTexture2darrow3");
        imgRoomStat = mainImage("myTexture2dstat");
        // The one-digit fields take the files with a leading zero, so frBarPow1 is lineColor01 and
        // frBarPow21 is lineColor21.
        frBarPow0 = mainImage("myTexture2dlineColor00");
        frBarPow1 = mainImage("myTexture2dlineColor01");
        frBarPow2 = mainImage("myTexture2dlineColor02");
        frBarPow20 = mainImage("myTexture2dlineColor20");
        frBarPow21 = mainImage("myTexture2dlineColor21");
        frBarPow22 = mainImage("myTexture2dlineColor22");
        // Has to follow the loading of imgNut and imgNutF above, because resizeImage returns null
        // for a null picture. It builds a new image and cuts the sides down to whole numbers, so
        // 33 becomes 26.
        rd0 = resizeImage(imgNut, RadarButtonShrink);
        rd1 = resizeImage(imgNutF, RadarButtonShrink);
    }
}
