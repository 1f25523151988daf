using Zarelle.Game;

namespace Zarelle.Driver;

public sealed partial class Playing
{
    public bool Wears(string garment) => CharacterModuleDressUp.instance.GetDressUpData().Exists(worn => worn.prefabName == garment);

    /// <summary>In the wardrobe: slides the bar to a tab, taps it and waits for the doors.</summary>
    public Playing OpenTab(DressUpCategorySubType kind)
    {
        var tab = $"Tabs/{kind}/Button";
        Wait(1);
        for (var tries = 0; tries < 12 && PlaceOf(tab).X - Screen.Width / 2f is var off && MathF.Abs(off) > 290; tries++)
            Tap(off > 0 ? "Tab bar/Later" : "Tab bar/Earlier").Wait(1.5f);
        return Tap(tab).Wait(2);
    }

    /// <summary>In the wardrobe: turns the wheel until a garment of the open tab is well inside the window.</summary>
    public Playing ScrollTo(string garment)
    {
        var window = Find<ScrollArea>("Front/Rail").Rect;
        Wait(1);
        for (var tries = 0; tries < 40 && Canvas.ScreenPointOf(Find("Rail/" + garment)).Y - window.OnScreen.Centre.Y is var off
            && MathF.Abs(off) > 260; tries++) Scroll("Front/Rail", MathF.Sign(off));
        return Step();
    }
}
