namespace Zarelle.Playtest;

/// <summary>
/// A place that the tour visits. Every class that implements this is found by itself and named after its type:
/// <c>DressingRoomStop</c> is "dressing-room".
/// </summary>
interface IStop
{
    void Visit(Tour tour);
}
