/*
 * Watches a held wallet until it has been pulled far enough in the right direction, then unlocks
 * its button. A press stores the starting point, Update measures the pull from it in each frame,
 * and a release ends the measuring. The click that follows shows the money, hides the wallet and
 * wins after a wait.
 */
namespace Zorvik.Levels;

/// <summary>The wallet opens to a pull up and to the left, and only then gives up its money to a tap.</summary>
sealed class Level66 : Component
{
    const float PullFrom = -90, PullTo = -15, PullLength = 0.07f;

    public required ButtonExtended walletBtn;
    public required Node newMoneys;

    bool walletHolding, over;
    Vec walletStartVec;

    public Vec walletHoldVector => Input.ViewportPosition - walletStartVec;

    protected override void Start()
    {
        walletBtn.onPress.AddListener(() => (walletHolding, walletStartVec) = (true, Input.ViewportPosition));
        walletBtn.onRelease.AddListener(() => walletHolding = false);
        var button = walletBtn.Get<Button>();
        button.OnClick(() =>
        {
            newMoneys.Show();
            button.Interactable = false;
            walletBtn.Hide();
            this.WaitAndDo(2, () => Effects.Success(this).WinOnDestroyed());
        });
    }

    protected override void Update()
    {
        if (!walletHolding || over) return;
        // Bearings run from 0 for up to -90 for left, so a pull of (-150, 170), at about -41,
        // passes and one of (150, 150), at 45, doesn't.
        if (walletHoldVector is not { Bearing: > PullFrom and < PullTo, Length: > PullLength }) return;
        // One assignment unlocks the button and ends the checks, so the animation and the sound
        // start only once.
        over = walletBtn.Get<Button>().Interactable = true;
        walletBtn.Get<Animator>().Play("anim");
        this.Get<AudioSource>().Play();
    }
}
