global using static Zel.Tests.Shorthands;

namespace Zel.Tests;

/// <summary>What every story can name without a prefix.</summary>
static class Shorthands
{
    /// <summary>The player's character in the client; <c>game.Player</c> is the server's.</summary>
    public static Char Me => Char.myCharz();
}
