namespace Zel.Client.Actors;

/// <summary>The giant that leaps about its arena and takes a second form when half beaten.</summary>
public class BigBoss(int id, int px, int py, int templateID, long hp, long maxHp, int s)
    : Boss(id, px, py, templateID, hp, maxHp, s)
{
    public const int TemplateId = 70;

    const int VolleyAttack = 4;
    const int SecondFormFile = 100;

    /// <summary>Half of its body is lost: it shows its hurt frame until it takes its second form.</summary>
    public bool haftBody;

    EffectData? secondForm;

    public override int hitLift => 60;

    protected override bool isRangedAttack => type == VolleyAttack;

    public void loseHalf()
    {
        haftBody = true;
        stand();
    }

    public void takeSecondForm(int atX, int atY)
    {
        getDataB2();
        haftBody = false;
        settle(atX, atY);
    }

    /// <summary>The second form's frames are packaged, or else the server sends its template anew.</summary>
    void getDataB2()
    {
        var data = new EffectData();
        string folder = $"/effectdata/{SecondFormFile}";
        if (MobTemplate.readPackaged(data, $"/x{mGraphics.zoomLevel}{folder}/data", folder + "/img.png")) secondForm = data;
        else Service.gI().requestModTemplate(templateId);
    }

    protected override EffectData? frameData() => secondForm ?? base.frameData();

    protected override int currentFrame() => haftBody && status == MA_STANDWAIT ? HurtFrame : base.currentFrame();
}

/// <summary>The second giant, which strikes near by and shoots at those further off.</summary>
public class BigBoss2(int id, int px, int py, int templateID, long hp, long maxHp, int s)
    : Boss(id, px, py, templateID, hp, maxHp, s)
{
    public const int TemplateId = 72;

    public override int hitLift => 50;

    protected override bool isRangedAttack => type != 0;
}

/// <summary>The octopus, which crawls along the ground.</summary>
public class BachTuoc(int id, int px, int py, int templateID, long hp, long maxHp, int s)
    : Boss(id, px, py, templateID, hp, maxHp, s)
{
    public const int TemplateId = 71;

    public override int hitLift => 40;
}

/// <summary>A boss whose animations come with its template: standing, walking, then one for each kind of attack.</summary>
public class NewBoss(int id, int px, int py, int templateID, long hp, long maxHp, int s)
    : Boss(id, px, py, templateID, hp, maxHp, s)
{
    const int StandRow = 0, WalkRow = 1;
    const int KeepHeight = -1;
    const int LongestWalk = 100;

    protected override int attackTicks => framesOf(WalkRow + type)?.Length ?? base.attackTicks;

    public void move(int xMoveTo, int yMoveTo)
    {
        if (yMoveTo == KeepHeight) move(xMoveTo);
        else if (Res.distance(x, y, xTo, yTo) <= LongestWalk) walkTo(xMoveTo, yMoveTo);
        else settle(xMoveTo, yMoveTo);
    }

    public void setAttack(Char?[]? cAttack, long[]? dame, int type, int dir)
    {
        setAttack(cAttack, dame, type);
        if (dir != 0) this.dir = Math.Sign(dir);
    }

    public void setDie() => vanish();

    int[]? framesOf(int row) => Controller.frameHT_NEWBOSS.get(templateId).at(row) is { Length: > 0 } frames ? frames : null;

    protected override int currentFrame()
    {
        if (status == MA_ATTACK) return framesOf(WalkRow + type) is { } attack ? attack[tick % attack.Length] : base.currentFrame();
        if (status == MA_DEADFLY) return base.currentFrame();
        return framesOf(status == MA_STANDWAIT ? StandRow : WalkRow) is { } frames ? loop(frames) : base.currentFrame();
    }
}
