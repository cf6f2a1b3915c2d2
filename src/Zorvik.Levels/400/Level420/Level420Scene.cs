namespace Zorvik.Levels;

/// <summary>
/// A grumpy monster stamps in the playroom. The photo on the wall shows it beaming with a teddy bear in its arms: the
/// ball and the cookie only make it roar and shake its head, while the teddy makes it melt into a hug.
/// </summary>
sealed class Level420Scene : LevelScene
{
    const float MonsterX = 170, MonsterHeight = 560;

    protected override void Build(Stage stage)
    {
        stage.Backdrop(Drawn.Backdrop.Room);

        // The photo of happier days.
        var photo = stage.Box(Palette.Wood, (-270, 250), (250, 270), 18).Named("photo").Rotated(-4);
        photo.Box(Palette.Paper, Vec.Zero, (214, 234), 10).TakesPresses = false;
        photo.Picture(Drawn.Level420.MonsterHugging, (0, -5), height: 200).TakesPresses = false;
        photo.Picture(Stock.RedHeart, (72, 80), height: 46).TakesPresses = false;
        photo.Decoy(Sounds.Flip);

        var monster = stage.Stand(Drawn.Level420.Monster, MonsterX, height: MonsterHeight).Named("monster")
            .Trigger(0.75f);
        var hugging = stage.Stand(Drawn.Level420.MonsterHugging, MonsterX, height: MonsterHeight).Named("hugging monster")
            .Hidden();
        var huff = stage.Picture(Drawn.Prop.Anger, (MonsterX + 190, Stage.Ground + MonsterHeight + 10), height: 100)
            .Named("huff");
        huff.TakesPresses = false;
        huff.Node.Add(new Pulse());

        // Touched, it roars and stamps.
        void Stamp(AudioClip sound)
        {
            if (!monster.Node.Active || Tweens.IsTweening(monster.Node)) return;
            monster.PunchScale(0.08f, 1, swings: 4);
            monster.PunchPosition((0, 30), 1, swings: 3);
            huff.PunchScale(0.5f, 1);
            sound.Play();
        }
        monster.WhenPressed(() => Stamp(Sounds.Roar));
        var roar = stage.Picture(Drawn.Level420.Roar, (MonsterX - 290, Stage.Ground + 270), height: 210).Named("roar")
            .Hidden();
        roar.TakesPresses = false;

        // The wrong toys: it roars at them and shoves them away, and they tumble back to where they lay.
        foreach (var (look, name, at, height, tilt) in new[]
        {
            (Stock.SoccerBall, "ball", new Vec(-120, Stage.Ground + 60), 130f, -8f),
            (Stock.Cookie, "cookie", new Vec(-380, Stage.Ground + 60), 125f, 12f),
        })
        {
            var toy = stage.Picture(look, at, height: height).Named(name).Rotated(tilt).Draggable().Homing();
            toy.Trigger(0.6f).MeetsOnly(monster).WhenTouched(_ =>
            {
                Stamp(Sounds.Roar);
                monster.PunchRotation(5, 0.8f, swings: 2);
                Tweens.Kill(roar.Node);
                roar.Show();
                roar.Node.Scale = Vec.One;
                roar.PunchScale(0.3f, 1.1f, swings: 3).OnComplete(roar.Hide);
                toy.Node.Get<DraggableItem>().OnPointerUp(null);
                Tweens.Kill(toy.Node);
                toy.JumpTo(at, 160, 1);
                toy.RotateTo(tilt + 360, 1).Ease(Ease.OutQuad).OnComplete(() => toy.Node.Rotation = tilt);
            });
            toy.WhenPressed(() => toy.Wiggle(Sounds.Pop));
        }

        var teddy = stage.Stand(Stock.TeddyBear, -300, Stage.Ground + 170, height: 190).Named("teddy").Draggable()
            .Homing().Trigger(0.6f).MeetsOnly(monster);
        teddy.WhenPressed(() => Sounds.Squeak.Play());

        stage.WhenWon(() =>
        {
            huff.Hide();
            hugging.PopIn(0.5f);
            var heart = stage.Picture(Stock.RedHeart, (MonsterX + 150, Stage.Ground + MonsterHeight - 20), height: 110);
            heart.TakesPresses = false;
            heart.PopIn(0.5f);
            heart.MoveY(heart.Node.Y + 60, 1.2f);
            Sounds.Sparkle.Play(0.3f);
        });

        stage.Group("rules", (-270, -40)).Add(new Level420
        {
            canavarKizgin = Sounds.Grumble, canavarSevinme = Sounds.Purr, teddy = teddy.Relay(), monsterHugging = hugging.Node,
        });
    }

    /// <summary>A puff of temper that swells and shrinks without end.</summary>
    sealed class Pulse : Component
    {
        protected override void Update() => Node.Scale = Vec.One * (1 + 0.15f * MathF.Sin((float)Clock.Time * 6));
    }
}
