namespace Zorvik.Levels;

/// <summary>
/// The hourglass holds six seconds of sand and the writer needs fifteen: turned over in time, the sand that has run
/// down is on top again. Running out loses.
/// </summary>
sealed class Level372 : LevelBase
{
    public required AudioSource writeAudio;
    public float timePassed, timeLeft = 6;
    public required Image sand;
    public required Sprite[] sprites;
    public required ButtonExtended sandButton;
    public required Image faceRed;
    public required Node eyebrows, mouth;

    protected override void Update()
    {
        if (over) return;
        timeLeft -= Clock.Delta;
        timePassed += Clock.Delta;
        if (timePassed >= 15)
        {
            over = true;
            writeAudio.Stop();
            Tweens.Kill("hand");
            eyebrows.Active = false;
            mouth.Scale = Vec.One;
            faceRed.Color = Color.White with { A = 0 };
            Win(null, 1.5f);
            return;
        }
        sand.Sprite = sprites[Math.Clamp((int)MathF.Floor(timeLeft), 0, 5)];
        faceRed.Color = Color.White with { A = 1 - timeLeft / 6 };
        if (sandButton.isPressing && MathF.Abs(sandButton.Node.Rotation.ClampAngle_180()) > 175)
        {
            AudioManager.PlaySnap();
            sandButton.isPressing = false;
            sandButton.Node.Rotation = 0;
            timeLeft = 6 - timeLeft;
        }
        mouth.Scale = timeLeft < 2 ? (1, -1) : Vec.One;
        eyebrows.Active = timeLeft < 2;
        if (timeLeft > 0) return;
        // Decided: the win can't come while the failure shows.
        over = true;
        Res(0);
    }
}
