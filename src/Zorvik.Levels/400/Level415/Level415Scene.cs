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
        farm.Picture(Stock.Sun, (340, 360), height: 150).Decoy(Sounds.Sparkle);
        farm.Picture(Stock.Cloud, (-280, 350), height: 120).Decoy(Sounds.Wind);

        var llama = stage.Stand(Stock.Llama, -330, Feet + 30, height: 440).Named("llama").Mirrored();
        var trough = stage.Stand(Drawn.Level415.Trough, 360, Feet + 20, height: 190).Named("trough");
        var puddle = stage.Picture(Drawn.Level415.Puddle, (-250, Feet - 70), width: 330).Named("puddle");
        puddle.WhenPressed(() => puddle.Wiggle(Sounds.Splash));

        var home = new Vec(-250, Feet - 65 + SheepHeight / 2);
        var sheep = stage.Picture(Drawn.Level415.MuddySheep, home, height: SheepHeight).Named("sheep").Tagged("Player")
            .DraggableBetween((-340, home.Y - 20), (340, home.Y + 90)).Trigger(0.8f);
        var drag = sheep.Get<DraggableItem>();
        drag.DragStartedEvent.AddListener(Sounds.Baa.Play);
        sheep.WhenPressed(() => sheep.Wiggle());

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
                var drop = stage.Picture(Drawn.Level415.Spit, spit.Position, height: 26).Named("drop");
                drop.TakesPresses = false;
                drop.FadeTo(0, 1.4f).Ease(Ease.InQuad).OnComplete(drop.Node.Destroy);
            }
            if (there && !landed && blob.Node.Active)
            {
                Sounds.Splash.Play();
                blob.ScaleTo((1.6f, 0.45f), 0.15f);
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
            sheep.JumpTo((120, sheep.Node.Y), 80, 0.6f);
            sheep.PunchRotation(12, 0.9f, swings: 3);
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
