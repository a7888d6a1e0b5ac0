namespace Zel.Client.Panels;

/// <summary>A line of text about a player: a row of the friend, enemy and message lists, or a line of a ticker.</summary>
public class InfoItem(string s)
{
    public string s = s;
    public mFont f = mFont.tahoma_7_green2;
    public int speed = 20;
    public Char? charInfo;
    public bool isChatServer, isOnline;
    public int timeCount, maxTime;
    public long last;

    public InfoItem(string s, mFont f, int speed) : this(s)
    {
        this.f = f;
        this.speed = speed;
    }
}
