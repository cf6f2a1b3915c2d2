namespace Zorvik.Levels;

/// <summary>The girl jumps when the button is clicked, and is caught only if both of the net's buttons are held down as she lands.</summary>
sealed class Level327 : LevelBase
{
    public required AudioClip jumpAudio, successAudio, failAudio, screamAudio;

    /// <summary>The bounce in the net: up and back to where it began.</summary>
    public required Easing curve;

    public required Button jumpBtn;
    public required ButtonExtended btn1, btn2;
    public required Node girl, girlTargetPos, girlTargetPosFail, net, girlHappy;
    public float girlTargetScale = 1.2f, girlFallSpeed = 200;

    /// <summary>The dropped net; its second part is drawn in front of her.</summary>
    public required Node[] net2;

    protected override void Start()
    {
        screamAudio.Play();
        jumpBtn.OnClick(Jump);
    }

    void Jump()
    {
        jumpAudio.Play();
        jumpBtn.Interactable = false;
        girl.BringToFront();
        var t = girl.Position.DistanceTo(girlTargetPos.Position) / girlFallSpeed;
        girl.ScaleTo(girlTargetScale, t);
        girl.RotateTo(-90, t);
        girl.MoveTo(girlTargetPos.Position, girlFallSpeed).SpeedBased().Ease(Ease.Linear).OnComplete(Land);
    }

    void Land()
    {
        if (btn1.isPressing && btn2.isPressing)
        {
            successAudio.Play();
            girl.MoveY(100, 2).Relative().Ease(curve).OnComplete(() =>
            {
                girl.ReplaceWith(girlHappy);
                GameManager.WinGame(Node, 1);
            });
            return;
        }
        failAudio.Play();
        net.Hide();
        foreach (var part in net2) part.Show();
        net2[1].BringToFront();
        girl.MoveTo(girlTargetPosFail.Position, girlFallSpeed).SpeedBased().Ease(Ease.Linear).OnComplete(() => Res(0));
    }
}
