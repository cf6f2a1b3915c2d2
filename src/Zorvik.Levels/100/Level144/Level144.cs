namespace Zorvik.Levels;

/// <summary>
/// Aliens and cats bob up behind cover, each after a wait of its own. Every alien must be caught in one go; a cat
/// caught instead starts the whole attempt again.
/// </summary>
sealed class Level144 : Component
{
    /// <summary>The id of every rise and fall, so that a new attempt stops them all at once.</summary>
    const string Bobbing = "asd";

    public required Node weapon, aim;
    public float catMaxHeight = 150, alienMaxHeight = 250;
    public required ButtonTrigger[] aliens, cats;
    public required AudioClip alienHitSound;

    Vec[] startPosesAlien = [], startPosesCat = [];
    int counter;

    protected override void Start()
    {
        startPosesAlien = [.. aliens.Select(alien => alien.Node.WorldPosition)];
        startPosesCat = [.. cats.Select(cat => cat.Node.WorldPosition)];
        foreach (var alien in aliens) alien.onPress.AddListener(() => AlienHit(alien));
        foreach (var cat in cats) cat.onPress.AddListener(() => CatHit(cat));
        Init();
    }

    void Init()
    {
        counter = 0;
        Tweens.Kill(Bobbing);
        for (var i = 0; i < aliens.Length; i++) Reset(aliens[i].Node, startPosesAlien[i], isCat: false);
        for (var i = 0; i < cats.Length; i++) Reset(cats[i].Node, startPosesCat[i], isCat: true);
    }

    void Reset(Node item, Vec start, bool isCat)
    {
        item.Active = true;
        item.WorldPosition = start;
        MoveUpAndDown(item, isCat);
    }

    void MoveUpAndDown(Node item, bool isCat)
    {
        var height = isCat ? catMaxHeight : alienMaxHeight;
        new Sequence()
            .Wait(World.Dice.Range(0.5f, 2.5f))
            .Append(item.MoveY(height, 0.25f).Relative())
            .Wait(1)
            .Append(item.MoveY(-height, 0.25f).Relative())
            .Id(Bobbing)
            .OnComplete(() => MoveUpAndDown(item, isCat));
    }

    void TakeAim(Node figure)
    {
        aim.WorldPosition = figure.WorldPosition;
        weapon.WorldPosition = weapon.WorldPosition with { X = figure.WorldPosition.X };
    }

    void AlienHit(ButtonTrigger alien)
    {
        TakeAim(alien.Node);
        Tweens.Kill(alien);
        alien.Node.Active = false;
        AudioManager.instance.Play(alienHitSound);
        if (++counter == aliens.Length) Effects.Success(this).WinOnDestroyed();
    }

    void CatHit(ButtonTrigger cat)
    {
        if (counter == aliens.Length) return;
        TakeAim(cat.Node);
        Effects.Failure(this, at: cat);
        Init();
    }
}
