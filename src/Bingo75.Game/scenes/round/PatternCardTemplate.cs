using System.Numerics;
using Bingo75.Engine.Core;
using Bingo75.Engine.Rendering;
using Bingo75.Engine.UI;
using Bingo75.Game.Round;
using Bingo75.Game.Scenes.Kit;

namespace Bingo75.Game.Scenes.Round;

/// <summary>
/// A pattern large enough to see which cells it needs, with its name: under the picture for the
/// pre-round panel's row, beside it with a status line for the patterns panel's list. Its first image
/// is the picture, which the behaviours that make it set.
/// </summary>
public static class PatternCardTemplate
{
    public const string Name = "patern";
    public const string NameLabel = "Name";
    public const string StatusLabel = "Status";
    public const float NameSize = 18f;

    public static readonly Vector2 TallSize = new(104f, 112f);
    public static readonly Vector2 WideSize = new(184f, 88f);

    /// <summary>Picture above, name below.</summary>
    public static ObjectTemplate Tall() => new(Name, world =>
    {
        var node = world.CreateObject(Name);
        node.Size = TallSize;
        var picture = UiKit.Picture(world, "Picture", node, PatternPicture.Load(world, 1), new Vector2(84f, 84f), new Vector2(TallSize.X / 2f, 42f));
        var name = UiKit.Text(world, NameLabel, node, "", NameSize, Palette.PanelInk, new Vector2(TallSize.X + 8f, 24f), new Vector2(TallSize.X / 2f, 100f), FontKind.Ui);
        Named(node, picture, name);
        return node;
    });

    /// <summary>Picture on the left, the name and a status line beside it.</summary>
    public static ObjectTemplate Wide() => new(Name, world =>
    {
        var node = world.CreateObject(Name);
        node.Size = WideSize;
        var picture = UiKit.Picture(world, "Picture", node, PatternPicture.Load(world, 1), new Vector2(76f, 76f), new Vector2(44f, WideSize.Y / 2f));
        var textWidth = WideSize.X - 92f;
        var name = UiKit.Text(world, NameLabel, node, "", NameSize, Palette.PanelInk, new Vector2(textWidth, 24f),
            new Vector2(88f + (textWidth / 2f), 30f), FontKind.Display, TextAlign.Left);
        UiKit.Text(world, StatusLabel, node, "", 15f, Palette.PanelNote, new Vector2(textWidth, 20f), new Vector2(88f + (textWidth / 2f), 58f), FontKind.Ui, TextAlign.Left);
        Named(node, picture, name);
        return node;
    });

    private static void Named(GameObject node, Image picture, Label name)
    {
        var label = node.AddComponent<PatternLabel>();
        label.image = picture;
        label.label = name;
    }
}
