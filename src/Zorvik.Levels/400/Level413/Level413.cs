namespace Zorvik.Levels;

/// <summary>
/// A ninja stands at a crossroads and six zombies walk at him, one every three seconds, from the left, from the far
/// end of the path and from the right. A swipe turns him left, up or right, and a zombie is cut down only if he faces
/// its side when it reaches him; one that comes at his back knocks him over, and the wave starts again. Six kills in
/// one wave win.
/// </summary>
sealed class Level413 : LevelBase
{
    /// <summary>The spawn points the zombies come from, in order, three seconds apart.</summary>
    static readonly int[] Wave = [1, 2, 2, 0, 1, 2];

    const float WalkSeconds = 4, Between = 3;

    /// <summary>Carries a swipe component whose sectors 0, 2 and 3 turn him right, left and up.</summary>
    public required Image ninja;

    public required TriggerEmitter ninjaLeftTE, ninjaRightTE, ninjaTopTE;

    /// <summary>Facing left, up and right.</summary>
    public required Sprite[] ninjaSprites;

    /// <summary>Makes a zombie under the node given, inactive, with a collider tagged "Enemy".</summary>
    public required Func<Node, Node> zombie;

    public required Node[] zombieStartPos;
    public required AudioClip zombieKill;
    public Vec ninjaStartPos;
    public List<Node> zombies = [];
    public int killedZombieCnt;
    Routine? zombieCo;

    protected override void Start()
    {
        ninjaStartPos = ninja.Node.WorldPosition;
        zombies = [];
        zombieCo = StartRoutine(Spawning());

        var swipe = ninja.Get<SwipeableItemV2>();
        swipe.swipeOptions[0].onSwiped.AddListener(() => Turn(2));
        swipe.swipeOptions[2].onSwiped.AddListener(() => Turn(0));
        swipe.swipeOptions[3].onSwiped.AddListener(() => Turn(1));
        ninjaLeftTE.OnTriggerEnter2d.AddListener(other => Arrived(other, 0));
        ninjaTopTE.OnTriggerEnter2d.AddListener(other => Arrived(other, 1));
        ninjaRightTE.OnTriggerEnter2d.AddListener(other => Arrived(other, 2));
    }

    IEnumerable<float> Spawning()
    {
        for (var i = 0; i < Wave.Length; i++)
        {
            if (i > 0) yield return Between;
            var walker = zombie(Node);
            walker.WorldPosition = zombieStartPos[Wave[i]].WorldPosition;
            walker.Active = true;
            zombies.Add(walker);
            walker.MoveToWorld(ninja.Node.WorldPosition, WalkSeconds).Ease(Ease.Linear);
        }
    }

    void Turn(int facing)
    {
        ninja.Sprite = ninjaSprites[facing];
        AudioManager.instance.PlaySound(AudioManager.SoundType.swish);
    }

    /// <summary>A zombie has reached the striking area on the side that <paramref name="side"/> faces.</summary>
    void Arrived(Collider other, int side)
    {
        if (other.Tag != "Enemy") return;
        if (ninja.Sprite == ninjaSprites[side])
        {
            other.Node.Destroy();
            if (++killedZombieCnt == Wave.Length) Win();
            zombieKill.Play();
            return;
        }
        ninja.Node.Rotation = -90;
        Effects.Failure(this);
        this.WaitAndDo(0.5f, Res);
    }

    /// <summary>
    /// Starts the wave again. Only the level's own tweens are killed: those of the pop-ups and of the cross that
    /// is still showing go on.
    /// </summary>
    void Res()
    {
        Tweens.Kill(ninja.Node);
        foreach (var walker in zombies) Tweens.Kill(walker);
        ninja.Node.WorldPosition = ninjaStartPos;
        ninja.Node.Rotation = 0;
        ninja.Sprite = ninjaSprites[1];
        zombieCo?.Stop();
        foreach (var walker in zombies)
            if (walker.IsAlive) walker.Destroy();
        zombies = [];
        killedZombieCnt = 0;
        zombieCo = StartRoutine(Spawning());
    }
}
