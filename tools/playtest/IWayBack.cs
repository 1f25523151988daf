namespace Zarelle.Playtest;

/// <summary>What the monkey knows of the game. The class that implements this is found by itself.</summary>
interface IWayBack
{
    /// <summary>Gets from wherever the game is to free play, by pointer as a child would, or throws a <see cref="PlayFailure"/>.</summary>
    void ToFreePlay(Playing game);
}
