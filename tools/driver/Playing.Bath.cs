using Zarelle.Game;

namespace Zarelle.Driver;

public sealed partial class Playing
{
    public ActivityBath Bath => ActivityBath.instance;
    public float Dirt => CharacterModuleCleanUp.instance.GetDirtynessValue();

    public static Action Dirtied(double amount) => () => SavedData.SetDouble("_blendDirtValue", amount);

    /// <summary>Turns the shelf if the soap is on the other one.</summary>
    public DraggableObjectSoap Soap(CleanupItems item)
    {
        if (!Bath.soaps.Exists(soap => soap.itemType == item)) Tap("Arrows/Next").Step();
        return Bath.soaps.Single(soap => soap.itemType == item);
    }

    public DraggableObjectSoap WishedSoap() => Soap(CareRequest.instance.activeSoapRequest!.item);

    public Playing GetIntoTheTub() => GoTo("Bath").WaitFor("Bath buttons/Dry").Wait(1);
    public Playing GetOutOfTheTub() => Tap("Bath buttons/Dry").WaitFor("Bath buttons/Exit").Wait(1);

    /// <summary>Picks a soap or a tool up and scribbles all over her, as a small child does. The finger stays down.</summary>
    public Playing Scribble(DraggableObjectBase thing, float seconds, float reach = 230)
    {
        Press(Reach(thing.Object));
        return MoveTo(PlaceOf("Zarelle/Head centre") + new Vector2(0, 20)).Rub(seconds, reach);
    }
}
