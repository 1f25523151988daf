/*
 * Draws one point of the race map from its level and state. RacingProgressCanvas spawns the points
 * in order of level, calls Init and SetGodRays on each, then SetLast on the final one, and moves
 * the backgrounds to their own parent after the layout is refreshed. Init works out the theme
 * before SetState, which chooses the gift sprites by it.
 */
namespace Zarelle.Game;

public enum ElementState { Locked, Current, Unlocked }

/// <summary>One gift on the progress map.</summary>
public sealed class SingleRaceUIElements : Component, IComparable<SingleRaceUIElements>
{
    public UiImage progressCircle = null!, progressDash = null!, giftClosedImage = null!, giftOpenedImage = null!, background = null!;
    public Sprite giftClosedPinkSprite = null!, giftClosedOrangeSprite = null!;
    public Sprite giftOpenedPinkSprite = null!, giftOpenedOrangeSprite = null!;
    public SceneObject checkMark = null!, godRays = null!;
    public Sprite backgroundSprite1 = null!, backgroundSprite2 = null!, backgroundSprite3 = null!;
    public Colour progressColor;
    public RunnerMainThemes theme;
    public ElementState elementState;
    public int level;
    public bool isLast, godraysOn;

    /// <summary>For the point's number, once <see cref="level"/> is known.</summary>
    public EventList<int> onInit = [];

    public override void ListAssets(ICollection<Asset> assets)
    {
        Sprite[] sprites = [giftClosedOrangeSprite, giftOpenedOrangeSprite, backgroundSprite1, backgroundSprite2, backgroundSprite3];
        foreach (var sprite in sprites) assets.Add(sprite.Texture);
    }

    public void Init(int raceLevel, ElementState state)
    {
        (level, theme) = (raceLevel, raceLevel % 3 == 0 ? RunnerMainThemes.Neon : RunnerMainThemes.Beach);
        background.Enabled = theme == RunnerMainThemes.Neon;
        // Seen on neon levels only, where the three take turns: level 3 gets backgroundSprite2,
        // level 6 backgroundSprite3 and level 9 backgroundSprite1.
        background.Sprite = (level % 9) switch { 0 => backgroundSprite1, 3 => backgroundSprite2, _ => backgroundSprite3 };
        SetState(state);
        onInit.Invoke(level);
    }

    public void SetState(ElementState state)
    {
        elementState = state;
        var (opened, neon) = (state == ElementState.Unlocked, theme == RunnerMainThemes.Neon);
        (giftClosedImage.Object.Active, giftOpenedImage.Object.Active, checkMark.Active) = (!opened, opened, opened);
        giftClosedImage.Sprite = neon ? giftClosedOrangeSprite : giftClosedPinkSprite;
        giftOpenedImage.Sprite = neon ? giftOpenedOrangeSprite : giftOpenedPinkSprite;
        // A change of state puts the rays out, so SetGodRays(true) has to follow it, as it does on
        // the map.
        SetGodRays(false);
        // Current colours the circle alone, Unlocked the circle and the dash, and Locked leaves
        // both as they are.
        if (state != ElementState.Locked) progressCircle.Colour = progressColor;
        if (opened) progressDash.Colour = progressColor;
    }

    public void SetGodRays(bool on) => godRays.Active = godraysOn = on;
    public void SetLast() => (isLast, progressDash.Object.Parent!.Active) = (true, false);
    /// <summary>
    /// A null point gives a null level, and a number compares as greater than null, so null sorts
    /// first.
    /// </summary>
    public int CompareTo(SingleRaceUIElements? other) => level.CompareTo(other?.level);

    /// <summary>The background stays behind its point, but is drawn under all of them.</summary>
    public void SetBackgroundParentTo(SceneObject parent) => background.Object.SetParent(parent);
}
