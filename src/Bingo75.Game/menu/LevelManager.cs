using System.Numerics;
using Bingo75.Engine.Core;
using Bingo75.Engine.UI;
using Bingo75.Game.Save;

namespace Bingo75.Game.Menu;

/// <summary>
/// The island map: the islands reached are buttons the player can press, the marker stands on the
/// last of them, and each island's way point is full behind the player and shows the progress of
/// the current island. Built once, on the first frame the map is shown in a visit.
/// </summary>
public sealed class LevelManager : GameBehaviour
{
    public const int Islands = 6;

    public Image[] wayPoints = [];
    public Button[] islands = [];
    public ObjectTemplate? pointer;
    public int level;
    public float level_progress;
    public int max_level;

    // Room for the marker on whichever island it will stand, so placing it allocates nothing.
    protected override void Awake()
    {
        foreach (var island in islands)
        {
            island.gameObject.ReserveChildren(1);
        }
    }

    protected override void Start()
    {
        if (!Store.HasKey(SaveKeys.Island))
        {
            Store.WriteInt(SaveKeys.Island, 1);
        }
        level = Store.ReadInt(SaveKeys.Island);
        level_progress = Store.ReadFloat(SaveKeys.LevelProgress);
        max_level = Islands;
        BuildMap();
    }

    private void BuildMap()
    {
        // Nothing writes an island below 1; such a store still has the player on the first island,
        // where a marker is needed to stand on something.
        var reached = Math.Max(level, 1);
        for (var i = 0; i < max_level; i++)
        {
            if (i < reached)
            {
                islands[i].Interactable = true;
                wayPoints[i].FillAmount = 1f;
            }
            else if (i == reached)
            {
                if (pointer != null)
                {
                    var marker = World.Instantiate(pointer, Vector3.Zero, islands[i - 1].gameObject);
                    marker.LocalPosition = Vector3.Zero;
                }
                wayPoints[i - 1].FillAmount = level_progress;
                islands[i].Interactable = false;
            }
            else
            {
                wayPoints[i].FillAmount = 0f;
                islands[i].Interactable = false;
            }
        }
    }
}
