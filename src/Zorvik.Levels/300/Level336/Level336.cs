namespace Zorvik.Levels;

/// <summary>
/// Nine things fall in three waves of three while the player drags <see cref="guy"/> beneath them. Touching a harmful
/// one fails at once; item 2 and item 5 must be caught; the last of the third wave to land wins.
/// </summary>
sealed class Level336 : Component
{
    public required AudioClip healthAudio;
    public float fallSpeed = 350;

    /// <summary>On the character, which also carries a <see cref="DraggableItem"/>.</summary>
    public required TriggerEmitter guy;

    public required Node[] items, places;
    public required Node targetPlace;

    /// <summary>Set once the level is decided, by its reset or by its win, so that neither comes again.</summary>
    public bool resetted;

    protected override void Start()
    {
        guy.OnTriggerEnter2d.AddListener(Touch);
        Wave(0, () => Landed(2, () => Wave(3, () => Landed(5, LastWave))));
    }

    /// <summary>Drops three items from the three slots at once; only the third has something to do when it lands.</summary>
    void Wave(int first, Action thirdLanded)
    {
        List<int> free = [0, 1, 2];
        for (var i = first; i < first + 3; i++)
        {
            var fall = Fall(items[i], Draw(free));
            if (i == first + 2) fall.OnComplete(thirdLanded);
        }
    }

    void LastWave()
    {
        List<int> free = [0, 1, 2], ranks = [0, 1, 2];
        for (var i = 6; i < 9; i++)
        {
            var rank = Draw(ranks);
            var fall = Fall(items[i], Draw(free)).Delay(rank * 1.5f);
            if (rank == 2) fall.OnComplete(Won);
        }
    }

    void Landed(int item, Action next)
    {
        if (items[item].Get<Image>().Enabled) Res();
        else next();
    }

    void Won()
    {
        resetted = true;
        GameManager.WinGame(this, 0);
    }

    static int Draw(List<int> from)
    {
        var drawn = from[Dice.Next(from.Count)];
        from.Remove(drawn);
        return drawn;
    }

    Tween Fall(Node item, int slot)
    {
        item.Position = places[slot].Position;
        return item.MoveY(targetPlace.Y, fallSpeed).SpeedBased().Ease(Ease.Linear).Id(this);
    }

    void Touch(Collider other)
    {
        other.Enabled = false;
        if (other.Name.Contains("virus") || other.Name == "chocolate")
        {
            Res();
            return;
        }
        healthAudio.Play();
        other.Get<Image>().Enabled = false;
    }

    void Res()
    {
        if (resetted) return;
        guy.Get<DraggableItem>().Disable();
        Tweens.Kill(this);
        resetted = true;
        Effects.Failure(this).OnDestroyed(LevelOutcome.Current.Reload);
    }
}
