using Bingo75.Engine.UI;
using Bingo75.Game.Save;

namespace Bingo75.Game.Menu;

/// <summary>The game scene's background picture, chosen by the game mode the entry stored under <see cref="SaveKeys.Background"/>.</summary>
public sealed class MapCurrent : GameBehaviour
{
    public int mapId;

    /// <summary>The path of the game background of a game mode.</summary>
    public static string PicturePath(int mapId) => "background/bg" + mapId;

    protected override void Start()
    {
        mapId = Store.ReadInt(SaveKeys.Background);
        var path = PicturePath(mapId);
        // Kept in the log for whoever reads it, but not printed: it would be a line on every round.
        Log.Debug(path);
        gameObject.GetComponent<Image>()?.Sprite = World.Assets.LoadSprite(path);
    }
}
