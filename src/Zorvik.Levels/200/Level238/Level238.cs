namespace Zorvik.Levels;

/// <summary>
/// Two cars race to and fro for ever. Brought within 30 units of its slot, the crossing snaps into it: the cars stop
/// where they must, the man walks over, and the level is won.
/// </summary>
sealed class Level238 : Component
{
    public required AudioClip ses;
    public required Node car1, car2;
    public required DraggableItem path;
    public required Node pathPos, man, manNextPos, car1Pos, car2Pos;

    protected override void Start()
    {
        car1.MoveWorldX(-500, 1.3f).Loops(Tween.Forever).Id("seq");
        car2.MoveWorldX(1250, 1.2f).Loops(Tween.Forever).Id("seq");
    }

    protected override void Update()
    {
        if (!path.Enabled || path.Node.WorldPosition.DistanceTo(pathPos.WorldPosition) > 30) return;
        path.Node.WorldPosition = pathPos.WorldPosition;
        path.Enabled = false;
        AudioManager.PlaySnap();
        Node.Get<AudioSource>().Stop();
        Success();
    }

    void Success()
    {
        Tweens.Kill("seq");
        car1.WorldPosition = car1Pos.WorldPosition;
        car2.WorldPosition = car2Pos.WorldPosition;
        man.MoveToWorld(manNextPos.WorldPosition, 3);
        this.WaitAndDo(0.25f, ses.Play);
        this.WinAfter(3.5f);
    }
}
