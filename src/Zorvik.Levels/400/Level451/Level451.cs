namespace Zorvik.Levels;

/// <summary>
/// A glass bridge of two rows, each with one pane that can't hold the man. A tap cracks a pane and a second breaks it.
/// Pressed, the man goes on by one row: to the row's safe place when its pane is cracked, onto the pane when it is
/// not, and it breaks under him. With both panes broken he crosses by himself. Presses while he jumps count for
/// nothing, and once he is falling or on his way across nothing more is decided.
/// </summary>
sealed class Level451 : LevelBase
{
    public required AudioClip catlama2, breakWindow, ziplama;
    public required ButtonExtended glass1, glass2, man;
    public required Node glass1Crack, glass2Crack, glass1Broken, glass2Broken;

    /// <summary>Where he lands: the safe place of the first row, that of the second, and the far side.</summary>
    public required Node[] poses;

    public required Node[] faces;

    bool jumping;

    protected override void Start()
    {
        man.onPress.AddListener(Pressed);
        glass1.onPress.AddListener(() => Tapped(glass1, glass1Crack, glass1Broken));
        glass2.onPress.AddListener(() => Tapped(glass2, glass2Crack, glass2Broken));
    }

    void Tapped(ButtonExtended glass, Node crack, Node broken)
    {
        if (crack.Active)
        {
            glass.Node.ReplaceWith(broken);
            breakWindow.Play();
            BridgeCheck();
            return;
        }
        crack.Active = true;
        catlama2.Play();
    }

    async void Pressed()
    {
        if (over || jumping) return;
        if (IsAt(poses[0]))
        {
            if (glass2Crack.Active)
            {
                over = true;
                await Jump(poses[1], 1.1f);
                await Jump(poses[2], 1.1f);
                Arrived();
            }
            else await Fall(glass2, glass2Broken);
        }
        else if (glass1Crack.Active) await Jump(poses[0], 1, sound: false);
        else await Fall(glass1, glass1Broken);
    }

    async Task Fall(ButtonExtended glass, Node broken)
    {
        over = true;
        await Jump(glass.Node, 1);
        glass.Node.ReplaceWith(broken);
        breakWindow.Play();
        man.Node.MoveWorldY(man.Node.WorldPosition.Y - 1000, 1).Ease(Ease.InSine);
        Res(0);
    }

    async void BridgeCheck()
    {
        if (over || !glass1Broken.Active || !glass2Broken.Active) return;
        over = true;
        man.Enabled = false;
        // A hop already under way to the first safe place ends first.
        while (jumping) await Clock.Delay(GameClock.Step);
        await Jump(poses[0], 1.1f);
        await Jump(poses[1], 1.1f);
        await Jump(poses[2], 1.1f);
        Arrived();
    }

    void Arrived()
    {
        faces[0].ReplaceWith(faces[1]);
        Win();
        AudioManager.PlaySnap();
    }

    /// <summary>A hop onto a place, then a wait of so many seconds from its start.</summary>
    async Task Jump(Node place, float wait, bool sound = true)
    {
        jumping = true;
        var to = man.Node.Parent.ToLocal(place.WorldPosition) ?? man.Node.Position;
        man.Node.JumpTo(to, 300, 1).OnComplete(() => jumping = false);
        if (sound) ziplama.Play();
        await Clock.Delay(wait);
    }

    bool IsAt(Node place) => man.Node.WorldPosition.DistanceTo(place.WorldPosition) < 0.01f;
}
