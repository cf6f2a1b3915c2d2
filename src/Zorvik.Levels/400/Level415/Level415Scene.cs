namespace Zorvik.Levels;

/// <summary>
/// A farmyard. The sheep has rolled in the mud and sulks in its puddle at the llama's feet; the water trough stands
/// by the fence, and the llama spits towards it whenever it is poked, over the sheep's head and down onto the yard.
/// The sheep won't go near the water, but it can be led into the way of the spit.
/// </summary>
sealed class Level415Scene : LevelScene
{
    const float Feet = -560, SheepHeight = 230;
    static readonly Vec Mouth = (-175, -200), Target = (250, -520);

    protected override void Build(Stage stage)
    {
        var farm = stage.Backdrop(Drawn.Backdrop.Farm);
        // The sky and the barn answer a poke, but none of them comes near the sheep.
        var sun = farm.Picture(Stock.Sun, (340, 360), height: 150);
        sun.WhenPressed(() =>
        {
            Tweens.Kill(sun.Node);
            sun.PunchScale(0.3f, 1.2f, swings: 2);
            sun.RotateTo(sun.Node.Rotation - 45, 1.2f).Ease(Ease.OutQuad);
            Sounds.Sparkle.Play();
        });
        var cloud = farm.Picture(Stock.Cloud, (-280, 350), height: 120);
        var drift = 1;
        cloud.WhenPressed(() =>
        {
            Tweens.Kill(cloud.Node);
            cloud.MoveX(-280 + (drift = -drift) * -70, 1.2f).Ease(Ease.OutQuad);
            cloud.PunchScale(0.15f, 1.2f, swings: 2);
            Sounds.Wind.Play();
        });

        var llama = stage.Stand(Stock.Llama, -330, Feet + 30, height: 440).Named("llama").Mirrored();
        var hen = farm.Picture(Stock.Chicken, (-420, -175), height: 90).Named("hen").Hidden();
        hen.TakesPresses = false;
        // The barn shows over the llama's back, where a poke finds it rather than the llama.
        var barn = stage.Box(Palette.Ink, (-410, -130), (180, 140)).Named("barn").Faded(0);
        barn.WhenPressed(() =>
        {
            if (hen.Node.Active) return;
            hen.PopIn(0.3f);
            hen.PunchRotation(12, 1.2f, swings: 3).OnComplete(hen.Hide);
            Sounds.Chirp.Play();
        });
        // Where the spit lands the yard stays wet a while, under the sheep and the trough.
        var wet = stage.Group("wet ground");
        var trough = stage.Stand(Drawn.Level415.Trough, 360, Feet + 20, height: 190).Named("trough");
        trough.WhenPressed(() =>
        {
            trough.PunchScale(0.05f, 0.5f);
            Sounds.Splash.Play();
            foreach (var (x, up) in new Vec[] { (-90, 90), (10, 130), (100, 80) })
            {
                var drop = stage.Picture(Stock.Droplet, (360 + x, Feet + 190), height: 44).Named("slosh");
                drop.TakesPresses = false;
                drop.JumpTo((360 + x * 1.3f, Feet + 180), up, 1.1f);
                drop.FadeTo(0, 0.3f).Delay(0.8f).OnComplete(drop.Node.Destroy);
            }
        });
        var puddle = stage.Picture(Drawn.Level415.Puddle, (-250, Feet - 70), width: 330).Named("puddle");
        puddle.WhenPressed(() => puddle.Wiggle(Sounds.Splash));

        var home = new Vec(-250, Feet - 65 + SheepHeight / 2);
        var sheep = stage.Picture(Drawn.Level415.MuddySheep, home, height: SheepHeight).Named("sheep").Tagged("Player")
            .DraggableBetween((-340, home.Y - 20), (340, home.Y + 90)).Trigger(0.8f);
        var drag = sheep.Get<DraggableItem>();
        drag.DragStartedEvent.AddListener(Sounds.Baa.Play);
        sheep.WhenPressed(() => sheep.Wiggle());
        var startle = stage.Label("!", sheep.Node.Position, size: 130, color: Palette.Coral).Named("startle");
        startle.Node.Active = false;
        startle.TakesPresses = false;

        var tongue = stage.Picture(Drawn.Level415.Tongue, Mouth + (30, -14), height: 34).Named("tongue").Hidden();
        tongue.TakesPresses = false;
        var spit = stage.Group("spit", Mouth, (90, 70)).Trigger(1).MeetsOnly(sheep).Hidden();
        var blob = spit.Picture(Drawn.Level415.Spit, height: 90).Named("spit blob");
        blob.TakesPresses = false;
        var level = stage.Add(new Level415
        {
            llamaSpit = Sounds.Pop, sheepSound = Sounds.Baa, spitTE = spit.Relay(),
            spitTarget = stage.Group("spit target", Target), whiteSheepSprite = Drawn.Level415.WhiteSheep,
        });

        // Poked, the llama puckers up and spits; poked again before it has gathered more, it only chews.
        llama.WhenPressed(() =>
        {
            var spitting = !spit.Active && !level.isDone;
            level.LamaTouched();
            llama.PunchScale(spitting ? 0.12f : 0.04f, spitting ? 0.4f : 0.8f, swings: spitting ? 1 : 4);
            if (!spitting) Sounds.Munch.Play();
            else
            {
                // It licks its lips after.
                Tweens.Kill(tongue.Node);
                tongue.Node.Rotation = 0;
                tongue.Show();
                tongue.Node.Scale = Vec.Zero;
                tongue.ScaleTo(1, 0.2f).Delay(0.4f).Ease(Ease.OutBack);
                tongue.PunchRotation(25, 1.2f, swings: 3).Delay(0.6f).OnComplete(tongue.Hide);
            }
        });

        // Between spits it chews, a little smug.
        var (chewing, llamaSize) = (0f, llama.Node.Scale);
        llama.EachFrame(() =>
        {
            chewing += GameClock.Step;
            var chew = MathF.Abs(MathF.Sin(chewing * 6));
            if (!Tweens.IsTweening(llama.Node)) llama.Node.Scale = llamaSize * (1 - 0.012f * chew, 1 + 0.018f * chew);
        });

        // The spit flies whole, leaving a trail of drops that shows its way, and lands with a splat, unless the sheep
        // is in its way.
        spit.WhenShown(() =>
        {
            blob.Show();
            blob.Node.Scale = Vec.One;
        });
        var (landed, frames) = (false, 0);
        spit.EachFrame(() =>
        {
            var there = spit.Position.DistanceTo(Target) < 4;
            if (!there && blob.Node.Active && ++frames % 3 == 0)
            {
                var drop = stage.Picture(Drawn.Level415.Spit, spit.Position, height: 30).Named("drop");
                drop.TakesPresses = false;
                drop.FadeTo(0, 0.8f).Delay(1.1f).Ease(Ease.InQuad).OnComplete(drop.Node.Destroy);
            }
            if (there && !landed && blob.Node.Active)
            {
                Sounds.Splash.Play();
                blob.ScaleTo((1.6f, 0.45f), 0.15f);
                // A shiny patch that dries slowly, so the miss is still plain to see.
                var spot = wet.Picture(Drawn.Level415.WetSpot, Target + (0, -30), width: 230).Named("wet spot");
                spot.TakesPresses = false;
                spot.ScaleTo(0.3f, 0.25f).From().Ease(Ease.OutBack);
                spot.FadeTo(0, 3).Delay(4).Ease(Ease.InQuad).OnComplete(spot.Node.Destroy);
            }
            landed = there;
        });

        // Led onto the water, the sheep digs in its hooves and bounds back out of it.
        var water = stage.Group("water", (360, Feet + 110), (260, 200)).Trigger(1).MeetsOnly(sheep);
        water.WhenTouched(_ =>
        {
            if (level.isDone) return;
            drag.OnPointerUp(null);
            Sounds.Baa.Play();
            // It jumps back, startled, and stands shivering a moment before it sulks again.
            sheep.Sprite = Drawn.Level415.ScaredSheep;
            var back = new Vec(120, sheep.Node.Y);
            sheep.JumpTo(back, 80, 0.5f).OnComplete(() => sheep.ShakePosition(7, 0.8f, vibrato: 22));
            Tweens.Kill(startle.Node);
            startle.Node.Active = true;
            startle.Node.Position = sheep.Node.Position + (-60, 150);
            startle.MoveTo(back + (-60, 150), 0.5f);
            startle.PunchScale(0.4f, 1.3f, swings: 2).OnComplete(() =>
            {
                startle.Node.Active = false;
                if (sheep.Sprite == Drawn.Level415.ScaredSheep) sheep.Sprite = Drawn.Level415.MuddySheep;
            });
            trough.PunchScale(0.05f, 0.4f);
        });

        // Hit, it stands still to be washed, the spit splashing over its wool, and comes out white.
        sheep.WhenTouched(_ =>
        {
            blob.Hide();
            drag.Enabled = false;
            Tweens.Kill(sheep.Node);
            Sounds.Splash.Play();
            foreach (var (x, y) in new Vec[] { (-90, 60), (0, 110), (90, 70) })
            {
                var drop = stage.Picture(Stock.Droplet, sheep.Node.Position + (x, y), height: 60).Named("splash");
                drop.TakesPresses = false;
                drop.PopIn(0.2f);
                drop.MoveY(-120, 0.7f).Relative().Ease(Ease.InQuad);
                drop.FadeTo(0, 0.7f).OnComplete(drop.Node.Destroy);
            }
        });
        var white = false;
        sheep.EachFrame(() =>
        {
            if (white || sheep.Sprite != Drawn.Level415.WhiteSheep) return;
            white = true;
            sheep.JumpTo(sheep.Node.Position, 50, 0.5f, jumps: 2);
            foreach (var (x, y) in new Vec[] { (-130, 90), (120, 120), (20, 170) })
                stage.Picture(Stock.Sparkles, sheep.Node.Position + (x, y), height: 80).Named("sparkle").PopIn(0.3f)
                    .OnStart(Sounds.Sparkle.Play);
        });
    }
}
