using System.Numerics;
using Bingo75.Engine.Core;

namespace Bingo75.Game.Menu;

/// <summary>
/// A list of the player's pictures, one button per item owned as counted in the store under
/// <see cref="playerpref_tag"/>; the avatar list ends in a buy button. Built once, on its first frame.
/// </summary>
public sealed class AvatarHandeler : GameBehaviour
{
    /// <summary>The first list of the scene. Every list is one of these, so a later one stays and fills itself all the same.</summary>
    /// <remarks>Each world has its own, on the thread it steps on (SingleInstance).</remarks>
    [ThreadStatic]
    public static AvatarHandeler? instance;

    public int maxavatarNumber;
    public ObjectTemplate? avatarIcon;
    public GameObject? parent;
    public string playerpref_tag = "";
    public bool isAvatar;
    public int avatarNumber;

    /// <summary>Adds item button number xs at the end of the list.</summary>
    public void AddAvatar(int xs)
    {
        var button = Make();
        button?.ID = xs;
        button?.SetContent();
        Place(button);
    }

    protected override void Awake()
    {
        SingleInstance.Claim(ref instance, this);
        // Room for the whole list and its buy button, so that its first showing adds none.
        parent?.ReserveChildren(maxavatarNumber + 2);
    }

    protected override void Start() => buttonsSpawn();

    protected override void OnDestroy() => SingleInstance.Release(ref instance, this);

    private void buttonsSpawn()
    {
        avatarNumber = Math.Min(Store.ReadInt(playerpref_tag), maxavatarNumber);
        for (var xs = 0; xs <= avatarNumber; xs++)
        {
            if (xs == avatarNumber && isAvatar)
            {
                var buy = Make();
                buy?.SetBuy();
                Place(buy);
            }
            else
            {
                AddAvatar(xs);
            }
        }
    }

    private ButtonsID? Make() => avatarIcon == null ? null : World.Instantiate(avatarIcon, Vector3.Zero).GetComponent<ButtonsID>();

    private void Place(ButtonsID? button)
    {
        if (button == null)
        {
            return;
        }
        button.gameObject.SetParent(parent);
        button.gameObject.LocalScale = Vector3.One;
    }
}
