namespace Zorvik.Levels;

/// <summary>
/// A moonlit night. The wizard has plucked a star out of the sky and keeps it under his hat, and without it the
/// princess has faded to a ghost and her winged horse hangs its head. Where the star was, the sky shows only a faint
/// outline. A bonk with the hammer sets stars whirling round the wizard's head, the stolen one among them; flung back
/// up into its gap, it shines again.
/// </summary>
sealed class Level262Scene : LevelScene
{
    static readonly Vec Gap = (200, 340), HorseAt = (-110, -420), WizardAt = (290, Stage.Ground);
    static readonly Vec Ring = (285, -190), StarInRing = (285, -205);

    /// <summary>The big star on the standing wizard's hat, from his feet, and its height, at his size.</summary>
    static readonly Vec HatStar = (-11.25f, 431.5f);

    const float HatStarHeight = 31.5f;

    protected override void Build(Stage stage)
    {
        var night = stage.Backdrop(Drawn.Backdrop.Night);
        night.Picture(Stock.CrescentMoon, (-330, 330), height: 150).Decoy(Sounds.Sparkle);
        // The constellation, with the gap where its brightest star belongs.
        foreach (var (spot, size) in new (Vec, float)[] { ((40, 390), 50), ((110, 270), 44), ((330, 290), 46), ((420, 400), 40) })
            night.Picture(Stock.GlowingStar, spot, height: size).Named("sky star").Decoy(Sounds.Sparkle);
        night.Picture(Stock.GlowingStar, Gap, height: 90).Named("gap").Faded(0.22f);
        var starSwiped = night.Picture(Stock.GlowingStar, Gap, height: 90).Named("star in the sky").Hidden();
        var startMinPos = stage.Group("sky", (0, 190));

        var princessPerson = Cast.Princess;
        var princess = stage.Stand(princessPerson.Look(Mood.Sad, Pose.Stand), -390, height: 470).Named("princess")
            .Tinted(new Color(1, 1, 1, 0.28f));
        princess.WhenPressed(() => princess.Wiggle(Sounds.Wind));

        var horse = stage.Group("horse", HorseAt);
        var backWing = horse.Picture(Drawn.Level262.BackWing, (60, 90), height: 170).Named("back wing").Rotated(-10);
        var body = horse.Picture(Drawn.Level262.Pegasus, Vec.Zero, height: 330).Named("pegasus");
        var frontWing = horse.Picture(Drawn.Level262.FrontWing, (30, 70), height: 170).Named("front wing");
        var sadEye = horse.Picture(Drawn.Level262.EyeSad, (-95, 88), height: 49).Named("sad eye");
        var happyEye = horse.Picture(Drawn.Level262.EyeHappy, (-95, 88), height: 49).Named("happy eye")
            .Tinted(new Color(1, 1, 1, 0));
        body.WhenPressed(() => horse.Wiggle(Sounds.Groan));

        var wizard = stage.Stand(Cast.Wizard.Look(Mood.Sly, Pose.HandsOnHips), WizardAt.X, height: 520).Named("wizard");
        var wizardArea = stage.Group("wizard body", WizardAt + (0, 260), (260, 480)).Trigger(1);
        wizard.WhenPressed(() => wizard.Wiggle(Sounds.Giggle));
        // The star on his hat is his own: reached for while he stands, it comes away for a moment, then he swats the
        // hand off and it springs back onto the hat. The patch hides the hat's painted star while it is away.
        var patch = wizard.Picture(Drawn.Level262.HatPatch, HatStar, height: HatStarHeight * 32 / 28).Named("hat patch");
        var hatStar = wizard.Picture(Drawn.Level262.HatStar, HatStar, height: HatStarHeight).Named("hat star").Draggable();
        var grab = hatStar.Node.Get<DraggableItem>();
        var (swatting, cross) = (false, Cast.Wizard.Look(Mood.Angry, Pose.HandsOnHips));
        void Swat()
        {
            if (swatting) return;
            swatting = true;
            grab.dragging = false;
            var was = wizard.Sprite!;
            wizard.Sprite = cross;
            Sounds.Swish.Play();
            wizard.Wiggle();
            hatStar.MoveTo(HatStar, 0.6f).Ease(Ease.InOutQuad).OnComplete(() =>
            {
                Sounds.Boing.Play();
                hatStar.PunchScale(0.3f, 0.3f);
            });
            wizard.After(1, () =>
            {
                swatting = false;
                if (wizard.Sprite == cross) wizard.Sprite = was;
            });
        }
        grab.DragStartedEvent.AddListener(() =>
        {
            Sounds.Squeak.Play();
            hatStar.After(0.35f, Swat);
        });
        grab.DragEndedEvent.AddListener(Swat);
        var dizzy = stage.Picture(Drawn.Level262.Dizzy, Ring, width: 240).Named("dizzy").Hidden();
        var star = stage.Picture(Stock.GlowingStar, StarInRing, height: 100).Named("star").Tinted(new Color(0.85f, 0.8f, 0.7f))
            .Draggable().Hidden();
        dizzy.WhenShown(() =>
        {
            // Sat dazed on the ground, his hat and its stars are lower down, in his own picture.
            patch.Hide();
            hatStar.Hide();
            dizzy.PopIn(0.3f);
            star.PopIn(0.3f);
        });

        // The branch is no match for a wizard: it only makes him laugh, and it springs back where it lay.
        var branch = stage.Picture(Drawn.Level262.Branch, (110, -630), width: 230).Named("branch").Rotated(-8).Draggable();
        branch.Node.Get<DraggableItem>().DragEndedEvent.AddListener(() =>
        {
            if (dizzy.Node.Active || !branch.Node.WorldRect.Overlaps(wizard.Node.WorldRect)) return;
            wizard.Wiggle(Sounds.Giggle);
            wizard.Sprite = Cast.Wizard.Look(Mood.Laughing, Pose.HandsOnHips);
        });
        var hammer = stage.Picture(Stock.Hammer, (-20, -560), height: 150).Named("hammer").Rotated(20).Draggable();
        hammer.Trigger(0.6f).MeetsOnly(wizardArea);
        wizardArea.MeetsOnly(hammer);
        hammer.WhenTouched(_ =>
        {
            hammer.PunchRotation(40, 0.4f);
            var bonk = stage.Picture(Stock.Collision, WizardAt + (0, 470), height: 120).Named("bonk");
            bonk.PopIn(0.2f);
            bonk.After(0.6f, () => bonk.Node.Destroy());
        });

        var level = new Level262
        {
            ses1 = Sounds.Bang, ses = Sounds.Magic, princess = princess, hammer = hammer.Relay(), wiz = wizard,
            wizDizzySprite = Cast.Wizard.Look(Mood.Dizzy, Pose.SitOnFloor), dizzyFx = dizzy,
            dizzyFxEmptySprite = Drawn.Level262.DizzyEmpty, star = star.Node.Get<DraggableItem>(),
            startMinPos = startMinPos, starSwiped = starSwiped.Node, horseSadEye = sadEye, horseHappyEye = happyEye,
            backWing = backWing, frontWing = frontWing, dal = branch.Node.Get<DraggableItem>(),
            tickAt = stage.Group("tick spot", (-140, 60)),
        };
        starSwiped.WhenShown(() =>
        {
            starSwiped.PopIn(0.4f);
            Sounds.Sparkle.Play();
            princess.Sprite = princessPerson.Look(Mood.Happy, Pose.Wave);
            frontWing.RotateTo(-25, 0.3f);
            backWing.RotateTo(-35, 0.3f);
            horse.JumpTo(HorseAt, 50, 0.7f, jumps: 2);
        });
        stage.Add(level);
    }
}
