namespace Zorvik.Levels;

/// <summary>
/// A man drifts down under his balloons while a bird flies at them; they burst, and he falls for five seconds. Two
/// clouds joined to the gray cloud make it catch him; otherwise he reaches the ground, and the level is lost.
/// </summary>
sealed class Level483 : LevelBase
{
    public required AudioClip longFall, balonPatlama, belirme;

    /// <summary>All on the stage, so their positions are in the same space.</summary>
    public required Node bird, manWithP, crashPoint, boom, man, manTarget;

    public required TriggerEmitter grayCloud;

    int cnt;

    protected override void Start()
    {
        bird.MoveX(crashPoint.X, 2).Ease(Ease.Linear);
        manWithP.MoveY(crashPoint.Y, 2).Ease(Ease.Linear).OnComplete(Burst);
        grayCloud.OnTriggerEnter2d.AddListener(Entered);
    }

    void Burst()
    {
        balonPatlama.Play();
        boom.ScaleTo(1.2f, 0.6f).Ease(Ease.OutBack).OnComplete(() => boom.Active = false);
        manWithP.ReplaceWith(man);
        man.MoveY(manTarget.Y, 5).Ease(Ease.Linear);
        longFall.Play();
    }

    protected override void Update()
    {
        if (!over && man.Y < manTarget.Y + 5) Res();
    }

    void Entered(Collider other)
    {
        var name = other.Node.Name;
        if (name.Contains("cloud"))
        {
            // A cloud counts once: its hop may take it out of the gray cloud and back in.
            var drag = other.Get<DraggableItemV2>();
            if (!drag.Enabled) return;
            drag.Enabled = false;
            cnt++;
            belirme.Play();
            grayCloud.Node.JumpTo(grayCloud.Node.Position, 20, 0.5f);
            other.Node.JumpTo(other.Node.Position, 20, 0.5f);
        }
        else if (cnt == 2 && name.Contains("man"))
        {
            over = true;
            Tweens.Kill(man);
            AudioManager.PlaySnap();
            Win(Node, 1.5f);
        }
    }
}
