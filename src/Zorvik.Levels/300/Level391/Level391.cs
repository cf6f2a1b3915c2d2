namespace Zorvik.Levels;

/// <summary>
/// The sword dropped on the hole sets off the digging, and the candle waits for its end. Then the candle changes the
/// hole, the children slide to their places, and the cheer wins.
/// </summary>
sealed class Level391 : LevelBase
{
    public required AudioClip yayAudio, kayAudio, kazAudio;
    public required TriggerEmitter sword, candle;
    public bool isAnimDone;
    public required Node[] kids;
    public required Node[] kidTargets;
    public required Node hole2;
    public Vec swordPos;
    public required Node face1, face2;

    protected override void Start()
    {
        swordPos = sword.Node.Position;
        sword.OnTriggerEnter2d.AddListener(Dig);
        candle.OnTriggerEnter2d.AddListener(Light);
    }

    /// <summary>Called by the end of the digging animation.</summary>
    public void AnimDone()
    {
        sword.Node.Position = swordPos;
        sword.Show();
        sword.Get<DraggableItemV2>().Disable();
        isAnimDone = true;
    }

    void Dig(Collider other)
    {
        if (other.Node.Name != "hole1") return;
        kazAudio.Play();
        sword.Hide();
        this.Get<Animator>().Enabled = true;
    }

    void Light(Collider other)
    {
        if (other.Node.Name != "hole1" || !isAnimDone) return;
        other.Node.Active = false;
        hole2.Active = true;
        this.WaitAndDo(1, () =>
        {
            kayAudio.Play();
            for (var k = 0; k < kids.Length; k++) kids[k].MoveTo(kidTargets[k].Position, 1);
            this.WaitAndDo(1, () =>
            {
                yayAudio.Play();
                face1.ReplaceWith(face2);
                kids[2].Scale = (-1, 1);
                Win(Node, 1.5f);
            });
        });
    }
}
