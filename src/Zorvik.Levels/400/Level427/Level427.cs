namespace Zorvik.Levels;

/// <summary>
/// The napkin pressed to her face takes a print of her lips and goes back; rubbed on a cheek after that, it gives her
/// a blush. The two eyelashes each go to their own eye. With the blush and both lashes she laughs, and the level is
/// won, whichever of them came last.
/// </summary>
sealed class Level427 : LevelBase
{
    public required AudioClip kiss, rub, kirpikleriSokme, womanLaughing;

    /// <summary>On the napkin, which is dragged and whose first child is the print of her lips.</summary>
    public required TriggerEmitter napkin;

    public required Node blush;
    public required TriggerEmitter eyelash1, eyelash2;
    public required Node[] faces;
    public bool napkinDone, eye1Done, eye2Done;
    public DraggableItemV2 napkinDI = null!;

    protected override void Start()
    {
        napkinDI = napkin.Get<DraggableItemV2>();
        napkin.OnTriggerEnter2d.AddListener(NapkinTouched);
        eyelash1.Get<DraggableItemV2>().DragStartedEvent.AddListener(kirpikleriSokme.Play);
        eyelash2.Get<DraggableItemV2>().DragStartedEvent.AddListener(kirpikleriSokme.Play);
        eyelash1.OnTriggerEnter2d.AddListener(other =>
        {
            if (other.Node.Name != "eyelashPos") return;
            Place(eyelash1, other);
            eye1Done = true;
            if (eye2Done && blush.Active) Laugh(0.5f);
            AudioManager.PlaySnap();
        });
        eyelash2.OnTriggerEnter2d.AddListener(other =>
        {
            if (other.Node.Name != "eyelash2Pos") return;
            Place(eyelash2, other);
            eye2Done = true;
            if (eye1Done && blush.Active) Laugh(0);
            AudioManager.PlaySnap();
        });
    }

    async void NapkinTouched(Collider other)
    {
        if (other.Node.Name == "face" && !napkinDone)
        {
            kiss.Play();
            napkin.Node.Children[0].Active = true;
            napkinDI.dragging = false;
            napkinDI.Enabled = false;
            await Clock.Delay(0.3f);
            napkinDI.ResetPosition();
            await Clock.Delay(1);
            napkinDI.Enabled = true;
            napkinDone = true;
        }
        else if (other.Node.Name is "left" or "right" && napkinDone)
        {
            napkin.Enabled = false;
            if (!blush.Active) rub.Play();
            blush.Active = true;
            if (eye1Done && eye2Done) Laugh(0);
        }
    }

    static void Place(TriggerEmitter eyelash, Collider spot)
    {
        Tweens.Kill(eyelash.Node);
        eyelash.Get<DraggableItemV2>().Disable();
        eyelash.Node.WorldPosition = spot.Node.WorldPosition;
    }

    void Laugh(float delay)
    {
        faces[0].ReplaceWith(faces[1]);
        Win();
        if (delay > 0) womanLaughing.Play(delay);
        else womanLaughing.Play();
    }
}
