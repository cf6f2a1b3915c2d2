/*
 * Runs a puzzle in three steps: a swipe swaps the closed box for the open one and shows the match,
 * the striker lights it, and the lit match pops the balloon. Touched tells striker from balloon by
 * tag alone, "Player" for the first and "Enemy" for the second. The ending itself is the "anim"
 * timeline on the same node.
 */
namespace Zorvik.Levels;

/// <summary>Slide the matchbox open to the left, strike the match and bring it to its target.</summary>
sealed class Level81_other : Component
{
    public required AudioClip fareSound, kibritCakmaSound, kutuAcmaSound, topPatlamaSound;
    public required TriggerEmitter kibrit;
    public required Sprite kibritBurning;
    public required ButtonExtended kibirtKutusu;
    public required Node[] matchboxes;
    public required Node catMouth;

    readonly Dictionary<AudioClip, AudioSource> sounds = [];
    bool isKibritBurning;

    /// <summary>
    /// Called from the timeline as the mouse begins to fall, not from this class.
    /// </summary>
    public void PlayFareDusme() => PlayOneShotSound(fareSound);

    protected override void Start()
    {
        kibirtKutusu.Add(new SwipeableItem { angleMin = -132, angleMax = -45 }).onSwiped.AddListenerOnce(Open);
        kibrit.OnTriggerEnter2d.AddListener(Touched);
    }

    void Open()
    {
        kibirtKutusu.Hide();
        PlayOneShotSound(kutuAcmaSound);
        matchboxes[0].ReplaceWith(matchboxes[1]);
        kibrit.Show();
    }

    void Touched(Collider other)
    {
        if (other.Tag == "Player")
        {
            PlayOneShotSound(kibritCakmaSound);
            kibrit.Get<Image>().Sprite = kibritBurning;
            kibrit.Get<Image>().SetNativeSize();
            // Until this is set, touching the balloon falls through both branches and changes
            // nothing.
            isKibritBurning = true;
        }
        else if (other.Tag == "Enemy" && isKibritBurning)
        {
            // Both the emitter and its collider go off, so that the match can't start the ending
            // again while it plays.
            kibrit.Enabled = kibrit.Get<Collider>().Enabled = false;
            Node.Get<Animator>().Play("anim");
            PlayOneShotSound(topPatlamaSound);
            this.WaitAndDo(2, catMouth.Hide);
            // Counted from the touch like the wait above, so the win comes one second after
            // catMouth is hidden.
            GameManager.WinGame(this, 3);
        }
    }

    /// <summary>Each clip has a source of its own, so that a replay cuts only itself.</summary>
    void PlayOneShotSound(AudioClip sound)
    {
        if (!sounds.TryGetValue(sound, out var source)) sounds[sound] = source = this.Voice(sound);
        source.Play();
    }
}
