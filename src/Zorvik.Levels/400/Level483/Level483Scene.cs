namespace Zorvik.Levels;

/// <summary>
/// A man drifts down under a bunch of balloons, and a bird is flying straight at them. Low over the grass, with its
/// shadow under it, floats a thin gray cloud with two sockets in it, each ringed with dashes round a little white
/// cloud, and two white clouds float close by. A white cloud alone is only mist: he falls through it, and it tears
/// apart round him. A socket glows as a white cloud is carried near; each white cloud brought to the gray one fills a
/// socket, and with both filled it is thick and soft enough to catch him. Otherwise he lands on the grass with a bump.
/// </summary>
sealed class Level483Scene : LevelScene
{
    const float ManHeight = 230;
    static readonly Vec Start = (110, 90), Crash = (110, 40), Ground = (110, -560), GrayAt = (110, -370);
    static readonly Vec[] Holes = [(-90, 10), (95, 0)];
    static readonly Person Flier = Cast.Man with { Top = Palette.Coral, Hat = Hat.Cap, HatColor = Palette.Sky };

    protected override void Build(Stage stage)
    {
        stage.Backdrop(Drawn.Backdrop.Meadow);
        var framed = stage.Framed();
        framed.Oval(Palette.Ink, (GrayAt.X, Ground.Y + 12), (380, 46)).Named("cloud shadow").Faded(0.12f).TakesPresses = false;

        // The gray cloud, with its two holes; filled, it turns into a soft white one.
        var gray = framed.Group("gray cloud", GrayAt, (440, 200));
        var thin = gray.Picture(Drawn.Level483.GrayCloud, Vec.Zero, width: 440).Named("thin cloud").Faded(0.85f);
        var soft = gray.Picture(Drawn.Level483.SoftCloud, Vec.Zero, width: 440).Named("soft cloud").Hidden();
        var glows = Holes.Select(at => gray.Oval(Palette.Paper, at, (200, 130)).Named("glow").Faded(0)).ToArray();
        var holes = Holes.Select(at => gray.Picture(Drawn.Level483.Hole, at, width: 160).Named("hole")).ToArray();
        foreach (var hole in holes.Concat(glows)) hole.TakesPresses = false;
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
            hanging.PunchRotation(14, 1.2f, swings: 3);
            bunch.PunchScale(0.12f, 1.2f, swings: 3);
            Sounds.Scream.Play();
        });
        var boom = framed.Picture(Drawn.Level483.Pop, Crash + (0, ManHeight + 110), height: 260).Named("pop").Scaled(0);
        boom.TakesPresses = false;

        var bird = framed.Picture(Stock.Bird, (-440, Crash.Y + ManHeight + 110), height: 130).Named("bird").Mirrored();
        var flapped = -1.0;
        bird.WhenPressed(() =>
        {
            if (Clock.Time - flapped < 1.1) return;
            flapped = Clock.Time;
            // It squawks and flaps, but flies on at the balloons.
            bird.PunchScale(0.3f, 1.1f, swings: 4);
            bird.PunchRotation(18, 1.1f, swings: 3);
            Sounds.Chirp.Play();
        });
        // He sees it coming.
        hanging.After(1, () => hanging.Sprite = Flier.Look(Mood.Scared, Pose.Cheer));

        var faller = framed.Group("falling man", Crash, (120, ManHeight)).Pivoted((0.5f, 0)).Hidden();
        var falling = faller.Stand(Flier.Look(Mood.Scared, Pose.Cheer), 0, 0, height: ManHeight).Named("faller");
        falling.WhenPressed(() =>
        {
            if (LevelOutcome.Current.IsWon || Tweens.IsTweening(falling.Node)) return;
            falling.PunchRotation(16, 1f, swings: 3);
            Sounds.Scream.Play();
        });
        faller.Trigger(0.7f);
        // Its work done, the bird flies off.
        faller.WhenShown(() => bird.Node.MoveTo((650, 470), 1.6f).Delay(0.3f).Ease(Ease.InQuad));

        // The white clouds: one alone is mist that he falls through; brought to the gray cloud, each fills a hole.
        var range = stage.Group("drag range", (0, -100), (900, 1060));
        var clouds = new[] { Cloud("white cloud", (-300, -190)), Cloud("small white cloud", (350, -110)) };
        gray.MeetsOnly([faller, .. clouds]);
        faller.MeetsOnly([gray, .. clouds]);
        var filled = 0;
        stage.Node.EachFrame(() =>
        {
            // A socket glows while a white cloud is carried near it.
            for (var i = 0; i < holes.Length; i++)
            {
                var near = holes[i].Node.Active && clouds.Any(cloud => cloud.Get<DraggableItemV2>() is { dragging: true } &&
                    cloud.Position.DistanceTo(GrayAt + holes[i].Node.Position) < 420);
                var glow = glows[i].Node;
                glow.Opacity += ((near ? 0.8f : 0) - glow.Opacity) * 0.25f;
                glow.Active = holes[i].Node.Active;
            }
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
                        glows[Array.IndexOf(holes, hole)].Hide();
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
            // He falls straight through a lone cloud: too thin to hold him, it tears apart round him and slowly
            // gathers again.
            var puff = cloud.Part("puff");
            cloud.WhenTouched(other =>
            {
                if (other.Node != faller) return;
                Tweens.Kill(puff);
                puff.Scale = (1.5f, 0.55f);
                puff.Opacity = 0.35f;
                puff.ScaleTo(Vec.One, 1.2f).Ease(Ease.OutQuad);
                puff.FadeTo(1, 1.2f);
                Sounds.Swish.Play();
            });
            cloud.MoveX(at.X + 30, 2.5f).Loops(-1, yoyo: true).Ease(Ease.InOutSine);
            return cloud;
        }
    }
}
