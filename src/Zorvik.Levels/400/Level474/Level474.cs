namespace Zorvik.Levels;

/// <summary>
/// Soldiers march to the level's middle for four seconds; there the dragon comes out and breathes fire. The blue
/// horseman, tapped within the first two seconds, stops where he is: then the level is won, otherwise lost.
/// </summary>
sealed class Level474 : LevelBase
{
    public required AudioClip crash, fareIceriGirme, fareDisariCikma, ejderhaKukreme;
    public required Node[] soldiers;
    public required ButtonExtended blueHorseman;
    public required Node flame, dragon, dragonTarget;
    public bool done;

    protected override void Start()
    {
        foreach (var soldier in soldiers) soldier.MoveWorldX(Node.WorldPosition.X, 4).Ease(Ease.Linear).OnComplete(Arrived);
        blueHorseman.onPress.AddListener(Tapped);
        this.WaitAndDo(2, () => blueHorseman.Enabled = false);
    }

    void Tapped()
    {
        Tweens.Kill(blueHorseman.Node);
        fareIceriGirme.Play();
        done = true;
    }

    void Arrived()
    {
        if (over) return;
        crash.Play();
        over = true;
        dragon.MoveWorldX(dragonTarget.WorldPosition.X, 0.5f);
        fareDisariCikma.Play();
        flame.MoveToWorld(Node.WorldPosition, 1).Delay(0.6f);
        flame.ScaleTo(1.2f, 1).Delay(0.6f);
        ejderhaKukreme.Play();
        if (done) Win(delay: 2);
        else Res(2);
    }
}
