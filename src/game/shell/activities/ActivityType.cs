namespace Zarelle.Game;

/// <summary>The names are data: they are saved, sent to analytics and used as resource folders.</summary>
public enum ActivityType
{
    Cleanup, Kitchen, Dressup, Styling, FreePlay, Neutral, HairDrying, SkateRamp, Race, FusionShell, DanceStage, SkatePark,
    Coloring, SkateParkGiftReceiving, DressUpGiftBox, FussionShellOnboarding,
}
