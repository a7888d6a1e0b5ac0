namespace Zel.Client.Login;

/// <summary>The login screen's logo: it slides down to its place and bounces to rest.</summary>
sealed class LogoBounce(int restY)
{
    const int Gravity = 2;

    int yL = -50;
    int ylogo = -40;
    int speed;
    int dir = 1;

    public int y => yL + Math.Min(ylogo, 0);

    public void update()
    {
        yL += (restY - yL + 1) >> 1;
        if (speed < 0)
        {
            ylogo = 0;
            return;
        }
        ylogo += dir * speed;
        speed += dir * Gravity;
        if (speed < 1) dir = -dir;
        if (ylogo <= 0) return;
        dir = -dir;
        speed -= 2 * Gravity;
    }
}
