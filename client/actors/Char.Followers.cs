namespace Zel.Client.Actors;

// The summoned monster and the floating pet.
public partial class Char
{
    public Mob? mobMe;

    /// <summary>Ticks until the summoned monster starts to follow.</summary>
    public int tMobMeBorn;

    public PetFollow? petFollow;

    void updateMobMe()
    {
        if (mobMe == null) return;
        if (tMobMeBorn > 0 && --tMobMeBorn > 0) return;
        mobMe.xFirst = cx - cdir * 30;
        mobMe.yFirst = cy - 60;
        mobMe.x += (mobMe.xFirst - mobMe.x) / 4;
        mobMe.y += (mobMe.yFirst - mobMe.y) / 4;
        mobMe.dir = cdir;
    }
}
