namespace Zorvik.Levels;

/// <summary>
/// The hand is dragged to a wallet in a crocodile's mouth. While either of its buttons is held the wallet can be
/// taken; a hand that meets its teeth is bitten.
/// </summary>
sealed class Level124 : Component
{
    public required TriggerEmitter hand;
    public required Collider wallet;
    public required ButtonExtended crocBtn1, crocBtn2;
    public required Node[] crocs;

    DraggableItem handDrag = null!;
    Vec handStarPos;
    bool btn1Pressing, btn2Pressing, over, lost;

    protected override void Start()
    {
        handStarPos = hand.Node.WorldPosition;
        handDrag = hand.Get<DraggableItem>();
        hand.OnTriggerEnter2d.AddListener(Touch);
        Opens(crocBtn1, held => btn1Pressing = held);
        Opens(crocBtn2, held => btn2Pressing = held);
    }

    /// <summary>While a finger holds the button, the crocodile's mouth stays open and the wallet can be taken.</summary>
    void Opens(ButtonExtended button, Action<bool> held)
    {
        button.onPress.AddListener(() =>
        {
            held(true);
            wallet.Enabled = true;
        });
        button.onRelease.AddListener(() =>
        {
            if (over) return;
            held(false);
            wallet.Enabled = btn1Pressing || btn2Pressing;
        });
    }

    void Touch(Collider other)
    {
        if (other.Node.Tag == "Enemy" && !over)
        {
            handDrag.Disable();
            crocs[0].ReplaceWith(crocs[1]);
            this.Get<AudioSource>().Play();
            lost = true;
            this.WaitAndDo(1, () => Effects.Failure(this).OnDestroyed(Res));
        }
        if (other.Node.Tag == "Player" && !lost)
        {
            over = true;
            handDrag.Disable();
            this.WinAfter(1);
        }
    }

    public void Res()
    {
        lost = btn1Pressing = btn2Pressing = false;
        handDrag.Enable();
        handDrag.OnPointerUp(null);
        hand.Node.WorldPosition = handStarPos;
        crocs[1].ReplaceWith(crocs[0]);
        wallet.Enabled = false;
    }
}
