namespace Zarelle.Playtest;

/// <summary>Scenes that the bench times. Found and named as stops are: <c>RaceBench</c> is "race".</summary>
interface IBench
{
    void Play(Bench bench);
}
