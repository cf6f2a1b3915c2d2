namespace Zorvik.Levels;

/// <summary>
/// The rooster looks the heaviest, but the stool holds him. The hen asleep is a dead weight: her crate has cracked.
/// </summary>
sealed class Level323Scene : LevelScene
{
    const float Ground = -600;

    protected override void Build(Stage stage)
    {
        stage.Backdrop(Drawn.Backdrop.Farm);
        var range = stage.Group("chicken range", (0, -230), (920, 900));
        var stool = stage.Stand(Drawn.Prop.Stool, -20, Ground, height: 250).Named("stool").Trigger(0.9f);
        var broken = stage.Stand(Drawn.Level323.StoolBroken, -20, Ground - 10, height: 170).Hidden();
        stage.Stand(Drawn.Level323.Crate, 320, Ground, height: 160).Decoy(Sounds.Creak);

        DraggableItemV2 Loose(Image bird, bool home = true) => bird.Add(new DraggableItemV2
        {
            autoResetPosOnRelease = home, autoResetDur = 0.6f, constrainPosition = true, constaintsRect = range,
        });
        // A light bird let go over or near the stool sits on it a moment: the stool rocks with a thud and a creak, and
        // the bird shrugs and goes home.
        DraggableItemV2 Light(Sprite look, Vec at, float height, AudioClip voice)
        {
            var bird = stage.Picture(look, at, height).Standing();
            var drag = Loose(bird);
            var size = bird.Node.Scale;
            drag.DragStartedEvent.AddListener(voice.Play);
            // Picked up mid-shrug, it is its own size again.
            drag.DragStartedEvent.AddListener(() => bird.Node.Scale = size);
            drag.DragEndedEvent.AddListener(() =>
            {
                if (bird.Node.WorldRect.Centre.DistanceTo(stool.Node.WorldRect.Centre) > 280) return;
                Sounds.Thud.Play();
                Sounds.Creak.Play(0.3f);
                if (!Tweens.IsTweening(stool.Node)) stool.PunchRotation(8, 1.1f, 4);
                bird.ScaleY(size.Y * 0.85f, 0.25f).Loops(4, yoyo: true).Ease(Ease.InOutSine);
                drag.autoResetPosOnRelease = false;
                bird.After(1, () =>
                {
                    drag.autoResetPosOnRelease = true;
                    if (!drag.dragging) drag.ResetPosition();
                });
            });
            return drag;
        }
        var rooster = Light(Stock.Rooster, (-310, Ground), 320, Sounds.Chirp);
        var hen = Light(Drawn.Level323.Hen, (-170, Ground - 40), 220, Sounds.Chirp);
        var chick = Light(Stock.BabyChick, (150, Ground - 50), 120, Sounds.Chirp);

        var sleeper = stage.Picture(Drawn.Level323.HenAsleep, (320, Ground + 140)).Standing().Named("sleeping hen");
        var zzz = sleeper.Picture(Drawn.Prop.Zzz, (30, 250), height: 100);
        zzz.Node.MoveY(270, 1.2f).Ease(Ease.InOutSine).Loops(Tween.Forever, yoyo: true);
        var heavy = Loose(sleeper, home: false);
        heavy.DragStartedEvent.AddListener(() => Sounds.Snore.Play());
        var emitter = sleeper.Trigger(0.6f).MeetsOnly(stool).Relay();

        broken.WhenShown(() =>
        {
            zzz.Hide();
            stool.Hide();
            broken.Node.BringToFront();
            sleeper.MoveTo((sleeper.Node.Position.X, Ground + 15), 0.25f).Ease(Ease.InQuad);
            sleeper.Node.PunchScale(0.15f, 0.5f);
        });

        // The tick comes in the sky above the yard, clear of the birds.
        stage.Group("rules", (0, 200)).Add(new Level323
        {
            chikcneWakeupAudio = Sounds.Chirp, crackAudio = Sounds.Crack,
            chickens = [rooster, hen, chick, heavy], chicken = emitter,
            tabure1 = stool.Node, tabure2 = broken.Node, heavySprite = Drawn.Level323.HenHeavy,
        });
    }
}
