using System.Numerics;
using Bingo75.Engine.Core;
using Bingo75.Engine.Maths;
using Bingo75.Engine.UI;

namespace Bingo75.Game.Scenes.Gallery;

/// <summary>Keeps the gallery moving in game time: fills sweep, the flag panel slides in and out, a star tweens to and fro.</summary>
public sealed class WidgetGalleryDemo : Behaviour
{
    /// <summary>Seconds the flag panel stays in, then out.</summary>
    public const float ShownFor = 4f;
    public const float HiddenFor = 1.2f;

    public Image? horizontal;
    public Image? vertical;
    public Image? radial;
    public Animator? flagPanel;
    public GameObject? star;
    public Vector3 starFrom;
    public Vector3 starTo;

    private float untilFlag = ShownFor;
    private bool starOut;

    protected override void Update()
    {
        var sweep = (float)(Time.Time * 0.3 % 1.0);
        horizontal?.FillAmount = sweep;
        vertical?.FillAmount = 1f - sweep;
        radial?.FillAmount = sweep;
        untilFlag -= Time.DeltaTime;
        if (untilFlag <= 0f && flagPanel != null)
        {
            var shown = !flagPanel.GetBool(WidgetGalleryBuilder.FlagName);
            flagPanel.SetBool(WidgetGalleryBuilder.FlagName, shown);
            untilFlag = shown ? ShownFor : HiddenFor;
        }
        if (star != null && !World.Tweens.IsTweening(star))
        {
            starOut = !starOut;
            World.Tweens.MoveLocal(star, starOut ? starTo : starFrom, 1.2f, Ease.InOutQuad);
            World.Tweens.RotateTo(star, starOut ? 180f : 0f, 1.2f, Ease.InOutQuad);
        }
    }
}
