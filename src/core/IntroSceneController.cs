namespace Zarelle.Core;

/// <summary>Marks the scene that shows the maker's logo.</summary>
public sealed class IntroSceneController : Component;
