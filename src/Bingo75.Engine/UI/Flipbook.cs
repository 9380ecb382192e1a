using Bingo75.Engine.Resources;

namespace Bingo75.Engine.UI;

/// <summary>Each time the object is shown, turns the pages of its image through the sprites once, then holds the last.</summary>
public sealed class Flipbook : Core.Behaviour
{
    private Image? image;
    private float elapsed;

    public Sprite[] Pages { get; set; } = [];

    public float SecondsPerPage { get; set; } = 0.1f;

    protected override void Awake() => image = gameObject.GetComponent<Image>();

    protected override void OnEnable()
    {
        elapsed = 0f;
        Show();
    }

    protected override void Update()
    {
        if (elapsed >= Pages.Length * SecondsPerPage)
        {
            return;
        }
        elapsed += Time.DeltaTime;
        Show();
    }

    private void Show()
    {
        if (image == null || Pages.Length == 0)
        {
            return;
        }
        var page = SecondsPerPage <= 0f ? Pages.Length - 1 : Math.Min(Pages.Length - 1, (int)(elapsed / SecondsPerPage));
        image.Sprite = Pages[page];
    }
}
