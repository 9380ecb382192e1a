using Bingo75.Engine.Core;

namespace Bingo75.Game.Scenes;

/// <summary>
/// A scene that is built: its build index, the name the command line shows for it, the services that
/// outlive it, which the catalogue makes first, and its builder.
/// </summary>
public sealed record CatalogScene(int Index, string Name, SceneServices Services, Action<World> Build);
