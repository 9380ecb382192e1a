namespace Bingo75.Game.Scenes;

/// <summary>
/// The services a scene holds that outlive it: the catalogue makes them before the scene's builder
/// runs, and the first of each in a run is the one that stays (a later one removes itself).
/// </summary>
[Flags]
public enum SceneServices
{
    None = 0,

    /// <summary>The sound manager's object.</summary>
    Sound = 1,

    /// <summary>The ad manager, at the scene's root, for a run that starts in this scene.</summary>
    Adverts = 2,
}
