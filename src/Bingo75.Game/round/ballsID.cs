using System.Numerics;
using Bingo75.Engine.Core;
using Bingo75.Engine.UI;

namespace Bingo75.Game.Round;

/// <summary>One called ball: shows its number in its column's colour and eases from place to place on the rail.</summary>
public sealed class ballsID : GameBehaviour
{
    private const float RailScale = 0.65f;
    private const float MoveSeconds = 1.5f;
    private static readonly string[] railImages = ["balls/b1", "balls/b2", "balls/b3", "balls/b4", "balls/b5"];
    private static readonly string[] retiredImages = ["balls/p1", "balls/p2", "balls/p3", "balls/p4", "balls/p5"];

    public Label? text;
    public Vector3 temp;
    public int Id;
    public int color;
    public bool move;
    public float speed;
    public Vector3 test;
    public Vector3 firstlocaleurl;

    private readonly Action stopped;

    public ballsID() => stopped = Stopped;

    /// <summary>Loads every ball picture, on the rail and retired, so that no call waits for one to be read.</summary>
    public static void LoadPictures(World world)
    {
        for (var i = 0; i < railImages.Length; i++)
        {
            world.Assets.LoadSprite(railImages[i]);
            world.Assets.LoadSprite(retiredImages[i]);
        }
    }

    /// <summary>The colour code of a number: 1 to 5 for B, I, N, G, O; 0 above 75.</summary>
    public static int ColourOf(int x) => x >= 1 && x <= 75 ? ((x - 1) / 15) + 1 : 0;

    public void setText(int x, GameObject z, int id)
    {
        text?.Text = NumberText.Of(x);
        gameObject.Position = z.Position;
        Id = id;
        var code = ColourOf(x);
        if (code == 0)
        {
            return;
        }
        color = code;
        gameObject.GetComponent<Image>()?.Sprite = World.Assets.LoadSprite(railImages[code - 1]);
    }

    public void ChangePosition(GameObject z, int id)
    {
        move = true;
        Id = id;
        temp = z.Position;
        StopMove();
    }

    /// <summary>The retired look: the pale ball of its colour at full size.</summary>
    public void ChangeImage()
    {
        if (color >= 1 && color <= 5)
        {
            gameObject.GetComponent<Image>()?.Sprite = World.Assets.LoadSprite(retiredImages[color - 1]);
        }
        gameObject.LocalScale = Vector3.One;
    }

    /// <summary>The stop timer: 1.5 seconds on, the starting rotation angles come back and the move ends.</summary>
    public void StopMove() => After(MoveSeconds, stopped);

    public int positionId() => Id;

    protected override void Start()
    {
        firstlocaleurl = gameObject.LocalEulerAngles;
        test = firstlocaleurl + new Vector3(0f, 0f, 359f);
    }

    private void Stopped()
    {
        gameObject.LocalEulerAngles = firstlocaleurl;
        move = false;
    }

    protected override void FixedUpdate()
    {
        if (!move)
        {
            return;
        }
        speed = 10f * Time.DeltaTime;
        var t = Math.Clamp(speed, 0f, 1f);
        var node = gameObject;
        var p = node.Position;
        node.Position = p + (t * (temp - p));
        var s = node.LocalScale;
        node.LocalScale = s + (t * (new Vector3(RailScale) - s));
        if (World.ReduceMotion)
        {
            // It slides without spinning, its number upright all the way.
            return;
        }
        var a = node.LocalEulerAngles;
        node.LocalEulerAngles = a + (t * (test - a));
    }
}
