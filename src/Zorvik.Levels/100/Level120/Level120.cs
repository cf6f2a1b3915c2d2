namespace Zorvik.Levels;

/// <summary>
/// A tapped mouse ducks into its hole and, half a second later, comes out of the next hole that is open. With every
/// cover shut it has nowhere to come out, and the level is won. The state is which mice and covers are shown.
/// </summary>
sealed class Level120 : Component
{
    public required ButtonExtended fare1, fare2, fare3, vana1, vana2, vana3;
    public required Node kapak1, kapak2, kapak3;
    public required AudioClip valveAudio, fareIn, fareOut;

    ButtonExtended[] fareler => [fare1, fare2, fare3];
    Node[] kapaklar => [kapak1, kapak2, kapak3];

    protected override void Start()
    {
        ButtonExtended[] vanalar = [vana1, vana2, vana3];
        for (var n = 0; n < 3; n++)
        {
            var hole = n;
            vanalar[hole].onPress.AddListener(() => TurnValve(hole));
            fareler[hole].onPress.AddListener(() => Hide(hole));
        }
    }

    void TurnValve(int hole)
    {
        if (fareler[hole].Node.Active) return;
        kapaklar[hole].Active = !kapaklar[hole].Active;
        AudioManager.instance.Play(valveAudio);
    }

    void Hide(int hole)
    {
        fareler[hole].Node.Active = false;
        AudioManager.instance.Play(fareIn);
        this.WaitAndDo(0.5f, () =>
        {
            foreach (var next in new[] { hole + 1, hole + 2, hole }.Select(n => n % 3))
            {
                if (kapaklar[next].Active) continue;
                fareler[next].Node.Active = true;
                AudioManager.instance.Play(fareOut);
                return;
            }
            this.WinAfter(1);
        });
    }
}
