namespace Zel.Client.Actors;

/// <summary>Something on the map that can be pointed at: a character, a monster or a ground item.</summary>
public interface IMapObject
{
    int getX();

    int getY();

    int getW();

    int getH();

    void stopMoving();

    bool isInvisible();
}
