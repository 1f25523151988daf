/*
 * Lists each race as a theme and a row of layouts, and turns these into level data when the class
 * is first used. Level adds the closing sets and Pool does not; both go through Of, which picks
 * the kit by theme, and SetOf, which builds each layout once per kit. Levels therefore share their
 * templates, and a change to one layout shows in every race that uses it.
 */
using static Zarelle.Content.Layouts;
using static Zarelle.Game.RunnerTheme;

namespace Zarelle.Content;

/// <summary>
/// The sixteen races, and the pools of the endless ones after them. Only jumps outrun the rival, so each has ramps that cannot be missed.
/// </summary>
public static class RaceLevels
{
    /// <summary>
    /// Must stay above the levels: static fields are filled in the order they are written, and
    /// building Authored already reads it. Layout is a record, compared by its plan, so the new
    /// object that Flipped makes at each call still finds its earlier template.
    /// </summary>
    static readonly Dictionary<(Layout, bool), Template> Sets = [];

    public static readonly RunnerLevelData[] Authored =
    [
        Level(Beach1, StarLine, BigRamp, CoinLine, BigRamp, Lone, Rail, BigRamp, Swoop, Lone.Flipped, BigRamp, Island),
        Level(Beach2, Swoop, BigRamp, Lone, Rail, BigRamp, CoinLine.Flipped, Leap, Island, StarLine, BigRamp, Gate, Lone.Flipped),
        Level(NeonRandom, StarLine, BigRamp, Gate, Swoop, Rail, Leap, Island, Wanderer, BigRamp, Lone.Flipped, WideRamp),
        Level(Beach3, CoinLine, BigRamp, Island, SideRail, Gate, Leap, Wanderer.Flipped, Wall, WideRamp, Swoop, BigRamp, Lone),
        Level(Beach4, Swoop.Flipped, WideRamp, Gate, Wall, Leap, TwinRails, Slalom, StarLine, BigRamp, Wanderer, Island, WideRamp.Flipped),
        Level(NeonRandom, Lone, BigRamp, Slalom, SideRail.Flipped, Leap, Wall.Flipped, Gate, SideRamp, Wanderer, TwinRails, BigRamp,
            Alley),
        Level(BeachRandom, Island, Leap, Wall, Slalom.Flipped, BraveRamp, Rail, Parade, BigRamp, Gate, Wall.Flipped, WideRamp, Swoop,
            Alley),
        Level(Beach2, Gate, BigRamp, Chicane, TwinRails, SideRamp.Flipped, Wanderer, Slalom, Leap, Alley, SideRail, Wall, BigRamp, Island),
        Level(NeonRandom, Swoop, Leap, Parade, Gate, BraveRamp, Chicane.Flipped, SideRail, BigRamp, Wall, Slalom, WideRamp.Flipped, Alley,
            TwinRails, SideRamp),
        Level(Beach3, Wall, BigRamp, Alley, Parade.Flipped, SideRamp, Slalom, TwinRails, Leap, Chicane, Wanderer, BraveRamp, Island,
            BigRamp, Gate),
        Level(Beach1, Slalom, Leap, Chicane, SideRail.Flipped, WideRamp, ZigZag, Gate, BigRamp, Parade, Alley, SideRamp.Flipped, Rail,
            Wall, Leap, Island),
        Level(NeonRandom, Gate, BigRamp, ZigZag.Flipped, Alley, BraveRamp, Parade, TwinRails, Leap, Slalom.Flipped, Chicane, WideRamp,
            Wall.Flipped, SideRail, BigRamp, Wanderer),
        Level(Beach4, Alley, Leap, Parade.Flipped, Chicane, SideRamp, ZigZag, SideRail, BigRamp, Slalom, Gate, BraveRamp, Chicane.Flipped,
            TwinRails, Leap, Wall, Parade),
        Level(BeachRandom, Chicane, BigRamp, ZigZag, Parade, WideRamp.Flipped, Alley, Slalom.Flipped, Leap, TwinRails, ZigZag.Flipped,
            SideRamp, Gate, Chicane, BigRamp, Parade.Flipped, SideRail),
        Level(NeonRandom, Slalom, Leap, Alley, ZigZag, BraveRamp, Chicane, Parade.Flipped, BigRamp, SideRail.Flipped, ZigZag.Flipped,
            SideRamp.Flipped, Alley, Chicane.Flipped, Leap, TwinRails, Parade, WideRamp),
        Level(Beach2, ZigZag, BigRamp, Chicane, Parade, SideRamp, Alley, ZigZag.Flipped, Leap, TwinRails, Chicane.Flipped, BraveRamp,
            Parade.Flipped, Slalom, BigRamp, ZigZag, Alley, SideRail, Leap),
    ];

    /// <summary>
    /// Built after the authored races, so most sets are found in Sets and not made again.
    /// </summary>
    public static readonly RunnerLevelData BeachPool = Pool(BeachRandom), NeonPool = Pool(NeonRandom);

    // The closing set makes way for the finish line, and is never seen.
    static RunnerLevelData Level(RunnerTheme theme, params Layout[] layouts) => Of(theme, [.. layouts, HomeStretch, StarLine]);

    /// <summary>
    /// Repeats are there for their weight: BigRamp and Leap, the ramps across all three lanes, take
    /// 6 of the 24 places, so an even draw would give one time in four.
    /// </summary>
    static RunnerLevelData Pool(RunnerTheme theme) => Of(theme,
    [
        BigRamp, BigRamp, BigRamp, Leap, Leap, Leap, WideRamp, WideRamp.Flipped, SideRamp, BraveRamp, Rail, SideRail, TwinRails, Swoop,
        Island, Gate, Wall, Wall.Flipped, Wanderer, Slalom, Chicane, Alley, Parade.Flipped, ZigZag,
    ]);

    /// <summary>
    /// NeonRandom alone gets the neon kit; any other theme gets the beach one.
    /// </summary>
    static RunnerLevelData Of(RunnerTheme theme, Layout[] layouts) =>
        new(theme, [.. layouts.Select(layout => SetOf(layout, theme == NeonRandom))]);

    /// <summary>
    /// The assignment's own value is returned, so a missing template is built, stored and handed
    /// back in one step. The kit is part of the key: Lone.Flipped in the first two races is one
    /// template, and in the third, a neon one, another.
    /// </summary>
    static Template SetOf(Layout layout, bool neon) =>
        Sets.TryGetValue((layout, neon), out var set) ? set : Sets[(layout, neon)] =
            ObstacleSets.Of(layout, neon ? TrackKit.Neon : TrackKit.Beach);
}
