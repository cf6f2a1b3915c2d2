namespace Zorvik.Levels;

/// <summary>
/// The picnic is over and Dad wants to drive home, but his three children have hidden: under the blanket, in the
/// tent and under a box, each of which rustles when touched. Pulled off, each cover shows a giggling child; only
/// then does the car take everyone home.
/// </summary>
sealed class Level392Scene : LevelScene
{
    /// <summary>The highest a thrown cover's foot may come to rest: the far edge of the grass.</summary>
    const float Grass = -340;
    static readonly Person Dad = Cast.Man with { Top = Palette.Sky };
    static readonly Person Ava = Cast.Girl with { Top = Palette.Sun, Skin = Skins.Tan };
    static readonly Person Lily = Cast.Girl with { Hair = Hair.Pigtails, HairColor = HairColors.Ginger, Top = Palette.Grape };

    protected override void Build(Stage stage)
    {
        stage.Backdrop(Drawn.Backdrop.Meadow);
        var car = stage.Picture(Drawn.Prop.CarBlue, (300, -430), width: 400).Standing().Named("car");
        var dad = stage.Stand(Dad.Look(Mood.Calm, Pose.Hold), 150, -640, height: 470).Named("Dad").Decoy(Sounds.Grumble);

        // The children, who are in their hiding places from the start.
        var kids = new[]
        {
            stage.Stand(Cast.Baby.Look(Mood.Laughing, Pose.SitOnFloor), -300, -650, height: 170).Named("baby"),
            stage.Stand(Ava.Look(Mood.Laughing, Pose.SitOnFloor), -20, -500, height: 220).Named("Ava"),
            stage.Stand(Lily.Look(Mood.Laughing, Pose.SitOnFloor), -330, -420, height: 200).Named("Lily"),
        };
        // A child who has been found giggles and hops when touched.
        foreach (var kid in kids)
            kid.WhenPressed(() =>
            {
                if (Tweens.IsTweening(kid.Node)) return;
                (kid == kids[0] ? Sounds.BabyLaugh : Sounds.Giggle).Play();
                kid.JumpTo(kid.Node.Position, 45, 0.9f, jumps: 2);
            });
        (Image Kid, Sprite Look)[] cheers =
        [
            (kids[0], Cast.Baby.Look(Mood.Laughing, Pose.Cheer)),
            (kids[1], Ava.Look(Mood.Laughing, Pose.Cheer)),
            (kids[2], Lily.Look(Mood.Laughing, Pose.Cheer)),
        ];

        var covers = new[]
        {
            stage.Picture(Drawn.Level392.Blanket, (-300, -570), width: 330).Named("blanket"),
            stage.Picture(Drawn.Level392.Tent, (-30, -395), width: 320).Named("tent"),
            stage.Picture(Drawn.Level392.Box, (-330, -310), width: 250).Named("box"),
        };
        // Where a cover lands follows the swipe: thrown that way, it comes down on the grass, wholly in the picture,
        // behind the family and the car, and clear of the covers that are already off.
        var targets = covers.Select(cover => stage.Group(cover.Node.Name + " spot", cover.Node.Position)).ToArray();
        var landed = new List<Vec>();
        void Aim(int k, float angle)
        {
            var (cover, size) = (covers[k].Node, covers[k].Node.Rect.Size);
            var way = Vec.Right.Rotate(angle);
            Vec Inside(Vec spot) => (
                Math.Clamp(spot.X, -500 + size.X / 2 + 25, 500 - size.X / 2 - 25),
                Math.Clamp(spot.Y, -690 + size.Y / 2 + 40, Grass + size.Y / 2));
            var spot = Inside(cover.Position + way * 330);
            foreach (var shift in new float[] { 0, 280, -280, 560, -560 })
            {
                var tried = Inside(spot + (way.X < 0 ? -shift : shift, 0));
                if (landed.All(other => other.DistanceTo(tried) > 200)) { spot = tried; break; }
            }
            landed.Add(spot);
            targets[k].Position = spot;
            targets[k].Rotation = MathF.Abs(way.X) < 0.3f ? 0 : -7 * MathF.Sign(way.X);
            cover.SiblingIndex = car.Node.SiblingIndex;
        }
        var items = covers.Select((cover, k) =>
        {
            // Touched, a cover rustles and shakes: somebody is under it.
            cover.WhenPressed(() =>
            {
                Sounds.Rub.Play();
                if (!Tweens.IsTweening(cover.Node)) cover.PunchScale(0.07f, 0.9f, 4);
            });
            // Eight ways to throw it, each of which first says where it lands.
            var ways = Enumerable.Range(0, 8).Select(i =>
            {
                var way = new SwipeOption { angleMin = 45 * i - 23, angleMax = 45 * i + 23, dragSize = 70 };
                way.onSwiped.AddListener(() => Aim(k, 45 * i));
                return way;
            });
            return cover.Node.Add(new SwipeableItemV2 { swipeOptions = [.. ways] });
        }).ToArray();

        // Now and then one of the covers that are still on wriggles by itself.
        var time = 0f;
        var rules = stage.Group("rules", (0, 260));
        rules.EachFrame(() =>
        {
            time += Clock.Delta;
            if (time < 2.6f) return;
            time = 0;
            var still = covers.Where(cover => cover.TakesPresses && !Tweens.IsTweening(cover.Node)).ToArray();
            if (still.Length > 0) still[Random.Shared.Next(still.Length)].PunchScale(0.05f, 0.7f, 4);
        });

        // Dad thinks of who is still missing.
        var bubble = stage.Picture(Drawn.Prop.ThoughtBubble, (-40, 30), width: 380).Named("missing").Mirrored().Hidden();
        bubble.TakesPresses = false;
        Sprite[] heads = [Cast.Baby.Head(Mood.Laughing), Ava.Head(Mood.Laughing), Lily.Head(Mood.Laughing)];
        for (var i = 0; i < heads.Length; i++)
            bubble.Picture(heads[i], (-100 + 100 * i, 20), height: 100).TakesPresses = false;

        var level = rules.Add(new Level392
        {
            girlGiggleAudio = Sounds.Giggle, giggleAudio = Sounds.BabyLaugh, removeAudio = Sounds.Whoosh,
            items = items, targets = targets, btn = car.Holdable(),
        });

        // The car won't go without everyone: it toots, and Dad counts who is missing.
        var won = false;
        var waiting = dad.Sprite;
        car.Get<ButtonExtended>().onPress.AddListener(() =>
        {
            if (won) return;
            Sounds.Horn.Play();
            car.PunchScale(0.05f, 0.6f);
            if (level.count == 3) return;
            dad.Sprite = Dad.Look(Mood.Thinking, Pose.Shrug);
            bubble.PopIn();
            dad.After(1.6f, () =>
            {
                if (won) return;
                dad.Sprite = waiting;
                bubble.Hide();
            });
        });
        stage.WhenWon(() =>
        {
            won = true;
            bubble.Hide();
            dad.Sprite = Dad.Look(Mood.Happy, Pose.Cheer);
            foreach (var (kid, look) in cheers)
            {
                kid.Sprite = look;
                kid.JumpTo(kid.Node.Position, 60, 0.5f);
            }
            Sounds.Cheer.Play(0.1f);
        });
    }
}
