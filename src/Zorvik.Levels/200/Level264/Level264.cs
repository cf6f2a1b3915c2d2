namespace Zorvik.Levels;

/// <summary>
/// Clouds and a hat cover the sun, and the sun's trigger counts what is on it. Once the hat has been swiped away and
/// nothing touches the sun any more, the level's own animation plays; its events light the fire and win.
/// </summary>
sealed class Level264 : Component
{
    public required AudioClip laughSound, hatSound, lightSound;
    public required Node fire, smoke, mouth;
    public required TriggerEmitter sun;
    public required SwipeableItem hatTrig;

    /// <summary>The hat's parts, which all fly to <see cref="hatFinalPos"/>.</summary>
    public required Node[] hat;

    public required Node hatFinalPos;

    /// <summary>Colliders inside the sun's trigger area.</summary>
    public int sunTouches;

    public bool hatSwiped;

    /// <summary>The animation plays once: a cloud that leaves the sun again later starts nothing.</summary>
    bool played;

    protected override void Start()
    {
        sun.OnTriggerEnter2d.AddListener(_ => sunTouches++);
        sun.OnTriggerExit2d.AddListener(_ =>
        {
            sunTouches--;
            CheckWin();
        });
        hatTrig.onSwiped.AddListener(OnHatSwiped);
    }

    void OnHatSwiped()
    {
        if (hatSwiped) return;
        hatSound.Play();
        hatSwiped = true;
        hatTrig.Enabled = false;
        foreach (var part in hat)
        {
            part.MoveToWorld(hatFinalPos.WorldPosition, 1);
            part.RotateTo(hatFinalPos.Rotation, 1);
        }
        CheckWin();
    }

    public void CheckWin()
    {
        if (!hatSwiped || sunTouches != 0 || played) return;
        played = true;
        foreach (var drag in Scenes.Root.All<DraggableItem>().Where(drag => drag.IsOn).ToArray()) drag.Disable();
        Node.Get<Animator>().Play("anim");
    }

    public void PlaySound() => lightSound.Play();

    public void CreateFire()
    {
        fire.Active = true;
        smoke.Active = false;
    }

    public void Win()
    {
        laughSound.Play();
        mouth.Scale = (1.5f, -1.5f);
        this.WinAfter(1);
    }
}
