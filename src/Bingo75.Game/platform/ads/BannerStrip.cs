using Bingo75.Engine.Core;
using Bingo75.Engine.UI;

namespace Bingo75.Game.Platform.Ads;

/// <summary>The banner: a strip at the bottom centre in its own colour, whose line turns to the next feature now and then.</summary>
public sealed class BannerStrip : Behaviour
{
    public const float LineSeconds = 8f;

    internal HouseAdService? service;
    public Image? strip;

    /// <summary>The advert on the strip, shown once the banner has loaded.</summary>
    public GameObject? content;

    public Label? line;

    /// <summary>The lines the strip turns through, one per feature.</summary>
    public string[] lines = [];
    private BannerSlot? slot;
    private float shownFor;
    private int lineIndex;

    public string UnitId => slot?.UnitId ?? "";

    public void Clicked() => service?.Clicked(AdFormats.Banner, UnitId);

    internal void Open(BannerSlot banner)
    {
        slot = banner;
        strip?.Color = banner.Colour;
        content?.SetActive(banner.Ready);
        gameObject.SetActive(true);
    }

    internal void Close() => gameObject.SetActive(false);

    protected override void Update()
    {
        if (slot == null || content == null)
        {
            return;
        }
        if (content.ActiveSelf != slot.Ready)
        {
            content.SetActive(slot.Ready);
        }
        shownFor += Time.DeltaTime;
        if (shownFor >= LineSeconds && lines.Length > 0)
        {
            shownFor = 0f;
            lineIndex = (lineIndex + 1) % lines.Length;
            line?.Text = lines[lineIndex];
        }
    }
}
