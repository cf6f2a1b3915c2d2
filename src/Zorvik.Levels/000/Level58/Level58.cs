/*
 * Runs a race between a car and a countdown. Clicking the car starts Drive, which moves it and
 * changes the digit each second; clicking the counter calls Hit, which cracks it and at last hides
 * it. Drive reads the counter's visibility at zero to choose between stopping the car and letting
 * it arrive. After a failure, Res puts everything back for another try.
 */
namespace Zorvik.Levels;

/// <summary>The countdown stops the car, unless the counter has been smashed by then.</summary>
sealed class Level58 : Component
{
    const int Taps = 3;

    /// <summary>For the scene to bar the road and to open it again.</summary>
    public readonly Signal Stopped = new(), Restarted = new();

    public required Sprite sayac3, sayac2, sayac1, sayac0;
    public required Button sayac, araba;
    public required Node broken, catlak1, catlak2;
    public required AudioClip catlamaAudio1, catlamaAudio2, catlamaAudio3;

    int count;
    Vec arabaStartPos;

    /// <summary>
    /// Runs at the start and after each failure. Cracks last until then, so hits made before the
    /// car sets off count too.
    /// </summary>
    public void Res()
    {
        Tweens.Kill(araba);
        araba.Node.WorldPosition = arabaStartPos;
        araba.Interactable = true;
        count = Taps;
        catlak1.Hide();
        catlak2.Hide();
        broken.ReplaceWith(sayac);
        sayac.Image.Sprite = sayac3;
        Restarted.Invoke();
    }

    protected override void Start()
    {
        // Must be stored before Res, which moves the car to this position.
        arabaStartPos = araba.Node.WorldPosition;
        sayac.OnClick(Hit);
        araba.OnClick(() => StartRoutine(Drive()));
        Res();
    }

    void Hit()
    {
        // From 3, the hits give 2, 1 and 0: first crack, second crack, then the smashed picture in
        // place of the counter.
        var (sound, damage) = --count switch
        {
            2 => (catlamaAudio1, catlak1),
            1 => (catlamaAudio2, catlak2),
            _ => (catlamaAudio3, broken),
        };
        this.Get<AudioSource>().Play(sound);
        damage.Show();
        if (count <= 0) sayac.Hide();
    }

    IEnumerable<float> Drive()
    {
        araba.Get<AudioSource>().Play();
        araba.Interactable = false;
        // The Id lets Tweens.Kill(araba) find this move. Killing it at 3 seconds, before its 4.5
        // are over, is what keeps the win from coming.
        araba.MoveX(367, 4.5f).Ease(Ease.Linear).Id(araba)
            .OnComplete(() => this.WinAfter(0.3f));
        foreach (var digit in new[] { sayac2, sayac1, sayac0 })
        {
            yield return 1;
            sayac.Image.Sprite = digit;
        }
        // A hidden counter means it was smashed, so the move is left to finish and win.
        if (!sayac.Node.Active) yield break;
        Tweens.Kill(araba);
        Stopped.Invoke();
        Effects.Failure(this, at: araba).OnDestroyed(Res);
    }
}
