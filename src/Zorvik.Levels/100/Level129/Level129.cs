namespace Zorvik.Levels;

/// <summary>Each press turns a mirror by an eighth; the light gets through only with both set right.</summary>
sealed class Level129 : Component
{
    public required ButtonExtended flash, mirror1, mirror2;
    public required AudioClip isikSes, cocukGulmeSesi;

    int mirror1State, mirror2State = 2;

    protected override void Start()
    {
        mirror1.onPress.AddListener(() => Turn(mirror1, ref mirror1State));
        mirror2.onPress.AddListener(() => Turn(mirror2, ref mirror2State));
        flash.onPress.AddListener(() =>
        {
            if (mirror1State is 3 or 7 && mirror2State is 1 or 5)
            {
                foreach (var button in new[] { flash, mirror1, mirror2 }) button.Enabled = false;
                this.Get<Animator>().Enabled = true;
                this.WinAfter(4.5f);
            }
            else Effects.Failure(this, at: flash);
        });
    }

    static void Turn(ButtonExtended mirror, ref int step)
    {
        AudioManager.PlaySnap();
        step = (step + 1) % 8;
        mirror.Node.Rotation = step * 45;
    }

    /// <summary>Called by the animation as the light comes on.</summary>
    public void PlayAudio() => AudioManager.instance.Play(isikSes);

    /// <summary>Called by the animation as the light reaches the child.</summary>
    public void PlayLaughAudio() => cocukGulmeSesi.Play();
}
