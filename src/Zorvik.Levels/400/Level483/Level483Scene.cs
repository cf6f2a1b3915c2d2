namespace Zorvik.Levels;

/// <summary>
/// A man drifts down under a bunch of balloons, and a bird is flying straight at them. Below him hangs a thin gray
/// cloud with two cloud-shaped holes in it, and two white clouds float by. A white cloud alone is only mist: he falls
/// through it. Each white cloud brought to the gray one fills a hole, and with both filled it is thick and soft enough
/// to catch him. Otherwise he lands on the grass with a bump.
/// </summary>
sealed class Level483Scene : LevelScene
{
    const float ManHeight = 230;
    static readonly Vec Start = (110, 90), Crash = (110, 40), Ground = (110, -560), GrayAt = (110, -330);
    static readonly Vec[] Holes = [(-90, 10), (95, 0)];
    static readonly Person Flier = Cast.Man with { Top = Palette.Coral, Hat = Hat.Cap, HatColor = Palette.Sky };

    protected override void Build(Stage stage)
    {
        stage.Backdrop(Drawn.Backdrop.Meadow);
        var framed = stage.Framed();

        // The gray cloud, with its two holes; filled, it turns into a soft white one.
        var gray = framed.Group("gray cloud", GrayAt, (440, 200));
        var thin = gray.Picture(Drawn.Level483.GrayCloud, Vec.Zero, width: 440).Named("thin cloud").Faded(0.85f);
        var soft = gray.Picture(Drawn.Level483.SoftCloud, Vec.Zero, width: 440).Named("soft cloud").Hidden();
        var holes = Holes.Select(at => gray.Picture(Drawn.Level483.Hole, at, width: 150).Named("hole")).ToArray();
        foreach (var hole in holes) hole.TakesPresses = false;
        gray.Trigger(0.7f);
        gray.WhenPressed(() =>
        {
            if (LevelOutcome.Current.IsWon || Tweens.IsTweening(gray)) return;
            gray.Wiggle(Sounds.Thunder);
        });

        // Where it all happens: the bird meets the balloons over the crash point, and the man falls to the grass.
        var crashPoint = stage.Group("crash point", Crash);
        var manTarget = stage.Group("ground mark", Ground);

        var balloonist = framed.Group("balloonist", Start);
        var strings = balloonist.Group("strings");
        var bunch = balloonist.Group("balloons", (0, ManHeight + 100));
        foreach (var (x, y, tint) in new[] { (-50, 0, Palette.Coral), (50, 10, Palette.Sky), (0, 45, Palette.Sun) })
        {
            strings.Stroke(Palette.Ink.WithAlpha(0.6f), (0, ManHeight - 10), (x, ManHeight + 45 + y), 4).TakesPresses = false;
            bunch.Picture(Drawn.Level483.Balloon, (x, y), height: 115).Named("balloon").Tinted(tint);
        }
        var hanging = balloonist.Stand(Flier.Look(Mood.Happy, Pose.Cheer), 0, 0, height: ManHeight).Named("hanging man");
        balloonist.WhenPressed(() =>
        {
            if (Tweens.IsTweening(hanging.Node)) return;
            hanging.Sprite = Flier.Look(Mood.Scared, Pose.Cheer);
            hanging.PunchRotation(8, 0.9f, swings: 4);
            Sounds.Scream.Play();
        });
        var boom = framed.Picture(Drawn.Level483.Pop, Crash + (0, ManHeight + 110), height: 260).Named("pop").Scaled(0);
        boom.TakesPresses = false;

        var bird = framed.Picture(Stock.Bird, (-440, Crash.Y + ManHeight + 110), height: 130).Named("bird").Mirrored();
        var flapped = -1.0;
        bird.WhenPressed(() =>
        {
            if (Clock.Time - flapped < 0.7) return;
            flapped = Clock.Time;
            bird.PunchScale(0.25f, 0.6f);
            Sounds.Chirp.Play();
        });
        // He sees it coming.
        hanging.After(1, () => hanging.Sprite = Flier.Look(Mood.Scared, Pose.Cheer));

        var faller = framed.Group("falling man", Crash, (120, ManHeight)).Pivoted((0.5f, 0)).Hidden();
        var falling = faller.Stand(Flier.Look(Mood.Scared, Pose.Cheer), 0, 0, height: ManHeight).Named("faller");
        falling.TakesPresses = false;
        faller.Trigger(0.7f);
        // Its work done, the bird flies off.
        faller.WhenShown(() => bird.Node.MoveTo((650, 470), 1.6f).Delay(0.3f).Ease(Ease.InQuad));

        // The white clouds: one alone is mist that he falls through; brought to the gray cloud, each fills a hole.
        var range = stage.Group("drag range", (0, -100), (900, 1060));
        var clouds = new[] { Cloud("white cloud", (-320, 120)), Cloud("small white cloud", (330, -170)) };
        gray.MeetsOnly([faller, .. clouds]);
        faller.MeetsOnly([gray, .. clouds]);
        var filled = 0;
        stage.Node.EachFrame(() =>
        {
            foreach (var cloud in clouds)
            {
                if (cloud.Get<DraggableItemV2>().Enabled || cloud.Tag == "joined") continue;
                cloud.Tag = "joined";
                var hole = holes[filled++];
                cloud.After(0.5f, () =>
                {
                    cloud.MoveTo(GrayAt + hole.Node.Position, 0.3f).Ease(Ease.InQuad);
                    cloud.ScaleTo(0.6f, 0.3f).OnComplete(() =>
                    {
                        cloud.Hide();
                        hole.Hide();
                        Sounds.Pop.Play();
                        if (holes.All(h => !h.Node.Active)) thin.Node.ReplaceWith(soft.Node);
                        gray.PunchScale(0.12f, 0.5f);
                    });
                });
            }
        });

        // He lands on the grass with a bump, and it is plain that he fell.
        var landed = false;
        faller.EachFrame(() =>
        {
            if (landed || faller.Y >= manTarget.Y + 5) return;
            landed = true;
            falling.Sprite = Flier.Look(Mood.Dizzy, Pose.SitOnFloor);
            Sounds.Thud.Play();
            stage.Node.ShakePosition(10, 0.4f);
        });
        stage.ShowFailureFor(2);

        stage.WhenWon(() =>
        {
            falling.Sprite = Flier.Look(Mood.Laughing, Pose.Cheer);
            gray.PunchScale(0.1f, 0.6f);
            Sounds.Boing.Play();
        });

        stage.Group("rules", (-250, 330)).Add(new Level483
        {
            longFall = Sounds.Fall, balonPatlama = Sounds.Bang, belirme = Sounds.Magic, bird = bird.Node,
            manWithP = balloonist, crashPoint = crashPoint, boom = boom.Node, man = faller, manTarget = manTarget,
            grayCloud = gray.Relay(),
        });

        Node Cloud(string name, Vec at)
        {
            var cloud = framed.Group(name, at, (280, 170));
            cloud.Picture(Drawn.Level483.Puff, Vec.Zero, width: 280).Named("puff").TakesPresses = false;
            var drag = cloud.Add(new DraggableItemV2 { constrainPosition = true, constaintsRect = range });
            drag.DragStartedEvent.AddListener(() =>
            {
                Tweens.Kill(cloud);
                cloud.BringToFront();
                Sounds.Whoosh.Play();
            });
            cloud.Trigger(0.7f);
            // He falls straight through a lone cloud: it only puffs apart round him.
            cloud.WhenTouched(other =>
            {
                if (other.Node != faller) return;
                cloud.PunchScale(0.3f, 0.8f);
                Sounds.Swish.Play();
            });
            cloud.MoveX(at.X + 30, 2.5f).Loops(-1, yoyo: true).Ease(Ease.InOutSine);
            return cloud;
        }
    }
}
