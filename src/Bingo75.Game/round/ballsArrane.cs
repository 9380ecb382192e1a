using System.Numerics;
using Bingo75.Engine.Core;

namespace Bingo75.Game.Round;

/// <summary>
/// The called-ball rail: the latest calls in a row of fixed places, newest first. Each call slides
/// the others one place on; once the rail is full the oldest ball leaves for the retired balls.
/// </summary>
public sealed class ballsArrane : GameBehaviour
{
    /// <summary>The most balls a round can call: every number.</summary>
    public const int MostBalls = 75;

    // Each world has its own, on the thread it steps on (SingleInstance).
    [ThreadStatic]
    public static ballsArrane? instance;

    public GameObject[] place = [];
    public ObjectTemplate? ball;
    public GameObject? parent;
    public int Count;
    public GameObject? lastParent;
    public GameObject?[] ballRing = [];
    public int ballsCount;

    /// <summary>Puts number x (1 to 75) on the rail's first place.</summary>
    public void spawnBalls(int x)
    {
        if (ball == null || Count < 1 || place.Length < Count)
        {
            Log.Once("rail-scene", Engine.Diagnostics.LogLevel.Error, "the called-ball rail needs a ball, a Count of at least 1 and Count places");
            return;
        }
        Retire(ballRing[ballsCount]);
        ballRing[ballsCount] = null;
        for (var i = 0; i < Count; i++)
        {
            var onRail = ballRing[i]?.GetComponent<ballsID>();
            if (onRail != null)
            {
                var k = onRail.Id;
                onRail.ChangePosition(place[k + 1], k + 1);
            }
        }
        var made = World.Instantiate(ball, gameObject.Position);
        ballRing[ballsCount] = made;
        made.SetParent(parent, keepWorldPosition: true);
        made.GetComponent<ballsID>()?.setText(x, place[0], 0);
        made.LocalScale = new Vector3(1f, 1f, 0f);
        ballsCount += 1;
        if (ballsCount == Count)
        {
            ballsCount = 0;
        }
    }

    protected override void Awake()
    {
        if (!SingleInstance.Claim(ref instance, this))
        {
            World.Destroy(this);
            return;
        }
        ballRing = new GameObject?[Count];
        // Every ball the round can call is built now, while the scene loads, so a call allocates nothing.
        World.Reserve(ball, MostBalls);
        ballsID.LoadPictures(World);
        parent?.ReserveChildren(Count + 1);
        lastParent?.ReserveChildren(MostBalls);
    }

    protected override void OnDestroy() => SingleInstance.Release(ref instance, this);

    private void Retire(GameObject? oldest)
    {
        if (oldest == null)
        {
            return;
        }
        oldest.SetParent(lastParent, keepWorldPosition: true);
        var id = oldest.GetComponent<ballsID>();
        if (id != null)
        {
            id.ChangeImage();
            id.Enabled = false;
        }
    }
}
