namespace Zorvik.Levels;

/// <summary>
/// Dad plays the lion in a mane of orange wool, and the two kids jump about him. Mum sits on a stool beside them,
/// left out, thinking of that very mane: the kids follow the lion, so it is the mane that must change heads.
/// </summary>
sealed class Level210Scene : LevelScene
{
    const float DadX = -255, MumX = 250, Adult = 640, Kid = 330;

    /// <summary>Where the mane sits on each head, round the face.</summary>
    static readonly Vec DadHead = (DadX, -50), MumHead = (MumX, -38);

    protected override void Build(Stage stage)
    {
        stage.Backdrop(Drawn.Backdrop.Room);
        stage.Picture(Drawn.Prop.Window, (-20, 250), height: 300).Decoy(Sounds.Knock);
        stage.Stand(Drawn.Prop.Rug, 0, Stage.Ground - 40, height: 80);

        var dad = stage.Stand(Cast.Man.Look(Mood.Laughing, Pose.Cheer), DadX, height: Adult).Named("dad");
        dad.WhenPressed(() => dad.Wiggle(Sounds.Roar));

        stage.Stand(Drawn.Prop.Stool, MumX, Stage.Ground, height: 250).Named("stool");
        var mum = stage.Stand(Cast.Woman.Look(Mood.Sad, Pose.Sit), MumX, Stage.Ground + 120, height: Adult).Named("mum");
        // She is thinking of the mane: she wants to be the lion.
        var thought = stage.Picture(Drawn.Prop.ThoughtBubble, (MumX + 70, 230), height: 210).Named("mum's thought");
        thought.Picture(Drawn.Level210.Mane, (0, 16), height: 120);
        thought.MoveY(12, 1.3f).Relative().Loops(-1, yoyo: true).Ease(Ease.InOutSine);
        mum.WhenPressed(() =>
        {
            mum.Wiggle(Sounds.Groan);
            if (thought.Node.Active) thought.PunchScale(0.2f, 0.6f);
        });
        var mumsHead = stage.Group("mum's head", MumHead, (230, 250)).Trigger(1.2f);

        var mane = stage.Picture(Drawn.Level210.Mane, DadHead, height: 270).Named("mane").Draggable().Homing();
        var yele = mane.Trigger(0.5f).MeetsOnly(mumsHead).Relay();

        var kids = new[]
        {
            stage.Stand(Cast.Boy.Look(Mood.Laughing, Pose.Jump), DadX - 200, height: Kid).Named("boy"),
            stage.Stand(Cast.Girl.Look(Mood.Laughing, Pose.Cheer), DadX + 210, height: Kid).Named("girl"),
        };
        foreach (var kid in kids) kid.WhenPressed(() => kid.Wiggle(Sounds.Giggle));
        var places = new[] { stage.Group("boy's place", (MumX - 190, Stage.Ground)), stage.Group("girl's place", (MumX + 175, Stage.Ground)) };

        var tickAt = stage.Group("tick", (-340, 330));
        var rules = stage.Group("rules").With(new AudioSource(Sounds.Giggle) { Loop = true, AutoPlay = true });
        rules.Add(new Level210
        {
            slideSoudn = Sounds.Steps, yele = yele, momface = mum, momHappy = Cast.Woman.Look(Mood.Laughing, Pose.Sit),
            dadFqace = dad, dadSad = Cast.Man.Look(Mood.Sad, Pose.Stand), kids = [.. kids.Select(kid => kid.Node)],
            kidsTargetPos = places, sleep = thought, tickAt = tickAt,
        });
        stage.WhenWon(() => Sounds.Roar.Play());
    }
}
