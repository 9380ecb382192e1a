using Bingo75.Engine.Core;
using Bingo75.Engine.UI;

namespace Bingo75.Game.Platform.Ads;

/// <summary>A full-window house advert: one of the game's features over a shade that takes every click.</summary>
public abstract class HouseAdView : Behaviour
{
    internal HouseAdService? service;
    /// <summary>The headline and line written over a picture that has none of its own.</summary>
    public Label? title;
    public Label? line;

    /// <summary>One picture per feature, in the screen's order of features; only the one on show is shown.</summary>
    public FeaturePicture[] pictures = [];

    public string UnitId { get; private set; } = "";

    /// <summary>The feature on show, as its place in the screen's order of features.</summary>
    public int Feature { get; private set; }

    private double openedAt;

    internal abstract AdFormats Format { get; }

    /// <summary>Game time the advert has been up, counted from the frame it opened in.</summary>
    protected double Elapsed => Time.Time - openedAt;

    /// <summary>Closes the advert as the player's close button does.</summary>
    public void Close()
    {
        if (!gameObject.ActiveSelf)
        {
            return;
        }
        gameObject.SetActive(false);
        pictures[Feature].Hide();
        service?.Closed(Format, UnitId);
    }

    public void PictureClicked() => service?.Clicked(Format, UnitId);

    internal void Open(string unitId, HouseFeature shown, int feature)
    {
        UnitId = unitId;
        Feature = feature;
        title?.Text = shown.Headline;
        line?.Text = shown.Headline.Length > 0 ? shown.Line : "";
        pictures[feature].Show(World);
        openedAt = Time.Time;
        gameObject.SetActive(true);
        Opened();
    }

    /// <summary>Starts the advert's own clock.</summary>
    protected abstract void Opened();
}
