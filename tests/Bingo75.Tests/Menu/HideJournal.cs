using Bingo75.Engine.Core;

namespace Bingo75.Tests.Menu;

/// <summary>Writes its object's name to a shared journal each time the object is hidden.</summary>
internal sealed class HideJournal : Behaviour
{
    public List<string> Journal { get; set; } = [];

    protected override void OnDisable() => Journal.Add(gameObject.Name);
}
