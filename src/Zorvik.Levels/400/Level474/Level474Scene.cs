namespace Zorvik.Levels;

/// <summary>
/// A meadow below a crag. Soldiers stand on both sides, the blue rider at the back on the left, and a herald with a
/// trumpet. Two seconds after the level opens the trumpet sounds and they all march on the middle; behind the crag a
/// dragon waits for the clatter, its smoke curling over the crag, and the rider sweats. Tapped before the trumpet, the
/// rider points at it and waits; in the two seconds after it, counted down beside the herald, one tap reins him in and
/// he rides back; later, he can only shrug. When they meet in the middle, the dragon slides out and breathes fire, and
/// everyone left there is blown back sooty and dizzy.
/// </summary>
sealed class Level474Scene : LevelScene
{
    const float SoldierHeight = 330, RiderX = -390, MeetY = Stage.Ground + 140;
    static readonly Person Soldier = Cast.Knight with { Top = Palette.Coral };
    static readonly Person Rider = Cast.Knight with { Top = Palette.Sky, HatColor = Palette.Sky };
    static readonly Person Herald = Cast.Man with { Top = Palette.Grape, Hat = Hat.Party, HatColor = Palette.Sun };

    protected override void Build(Stage stage)
    {
        var meadow = stage.Backdrop(Drawn.Backdrop.Meadow);

        // Its smoke already curls up over the crag: something there is awake.
        var smokes = new[] { (360f, 230f), (400f, 300f) }.Select(spot =>
        {
            var smoke = meadow.Picture(Drawn.Prop.Smoke, spot, height: 120).Named("smoke").Faded(0.8f);
            smoke.TakesPresses = false;
            return smoke;
        }).ToArray();
        // The dragon, out of sight behind the crag at the right until it slides out.
        var dragon = meadow.Picture(Stock.Dragon, (640, 170), height: 300).Named("dragon");
        dragon.TakesPresses = false;
        var crag = meadow.Stand(Drawn.Level474.Crag, 420, Stage.Ground - 40, height: 820).Named("crag");
        crag.Decoy(Sounds.Knock);
        var dragonTarget = meadow.Group("dragon target", (300, 170));
        var flame = meadow.Picture(Drawn.Prop.Flame, (180, 150), height: 330).Named("flame").Scaled(0);
        flame.TakesPresses = false;

        // The herald, whose trumpet starts the march.
        var herald = meadow.Stand(Herald.Look(Mood.Happy, Pose.Hold), -400, -260, height: 260).Named("herald");
        var trumpet = meadow.Picture(Stock.Trumpet, (-330, -150), height: 110).Named("trumpet").Rotated(20);
        herald.Decoy(Sounds.Nope);

        Node March(Person who, float x, bool facingLeft)
        {
            var soldier = meadow.Group("soldier", (x, Stage.Ground), (170, SoldierHeight)).Standing();
            var look = soldier.Stand(who.Look(Mood.Angry, Pose.Walk), 0, 0, height: SoldierHeight).Named("soldier picture");
            if (facingLeft) look.Mirrored();
            look.Decoy(Sounds.Knock);
            return soldier;
        }
        var marchers = new List<Node>
        {
            March(Soldier, -250, false), March(Soldier, -130, false), March(Soldier, 150, true), March(Soldier, 280, true),
        };

        // The blue rider on his horse.
        var rider = meadow.Group("blue rider", (RiderX, Stage.Ground), (230, 360)).Standing();
        var horse = rider.Stand(Stock.Horse, 0, 0, height: 230).Named("horse");
        // He looks out at the player, sweating: he has seen the smoke and would rather not go.
        var knight = rider.Stand(Rider.Look(Mood.Sweating, Pose.Sit), 10, 80, height: 240).Named("rider");
        var button = rider.Holdable();
        marchers.Insert(0, rider);

        var rules = stage.Group("rules", (0, MeetY)).Hidden();
        var level = rules.Add(new Level474
        {
            crash = Sounds.Crash, fareIceriGirme = Sounds.Whoosh, fareDisariCikma = Sounds.Slide,
            ejderhaKukreme = Sounds.Roar, soldiers = [.. marchers], blueHorseman = button, flame = flame.Node,
            dragon = dragon.Node, dragonTarget = dragonTarget,
        });

        // Before the trumpet he points at it and waits; once his moment has passed, he can only shrug.
        var bubble = meadow.Picture(Drawn.Prop.SpeechBubble, (RiderX + 150, 10), height: 210).Named("bubble").Hidden();
        bubble.TakesPresses = false;
        bubble.Picture(Stock.Stopwatch, (-45, 15), height: 90).TakesPresses = false;
        bubble.Picture(Stock.Trumpet, (45, 15), height: 90).TakesPresses = false;
        var waits = 0;
        button.onPress.AddListener(() =>
        {
            if (rules.Active) return;
            Sounds.Nope.Play();
            knight.Sprite = Rider.Look(Mood.Thinking, Pose.Point);
            herald.PunchRotation(8, 0.9f, 3);
            bubble.PopIn();
            var wait = ++waits;
            bubble.After(1.4f, () =>
            {
                if (wait != waits) return;
                bubble.Hide();
                if (!rules.Active) knight.Sprite = Rider.Look(Mood.Sweating, Pose.Sit);
            });
        });
        var late = horse.Holdable();
        late.Enabled = false;
        late.onPress.AddListener(() =>
        {
            Sounds.Nope.Play();
            rider.PunchRotation(6, 0.9f, 3);
            knight.Sprite = Rider.Look(Mood.Sweating, Pose.Shrug);
        });

        var count = meadow.Oval(Palette.Sun, (-200, 70), (130, 130)).Named("count").Hidden();
        count.TakesPresses = false;
        var countLabel = count.Label("2", size: 84, box: (130, 130), color: Palette.Ink);

        // The trumpet sounds, plainly, two seconds after the level opens, and the march begins.
        stage.Node.After(2, () =>
        {
            Sounds.Trumpet.Play();
            trumpet.PunchScale(0.3f, 0.8f, 3);
            herald.Sprite = Herald.Look(Mood.Laughing, Pose.Hold);
            var notes = meadow.Picture(Stock.MusicalNotes, (-260, -90), height: 100).Named("notes");
            notes.TakesPresses = false;
            notes.PopIn();
            notes.MoveTo((-200, 0), 1.5f);
            notes.Node.FadeTo(0, 1.5f).OnComplete(notes.Node.Destroy);
            bubble.Hide();
            knight.Sprite = Rider.Look(Mood.Scared, Pose.Sit);
            rules.Show();
            // His moment, counted down beside the herald: two seconds to rein him in.
            count.Show();
            count.PopIn();
            count.After(1, () => countLabel.Text = "1");
            count.After(2, count.Hide);
        });

        // Reined in, he turns and rides back to safety; marching, they bob along.
        var (halted, singed, clock) = (false, false, 0f);
        meadow.EachFrame(() =>
        {
            clock += GameClock.Step;
            foreach (var (smoke, i) in smokes.Select((smoke, i) => (smoke, i)))
            {
                var rise = (clock * 0.35f + i * 0.5f) % 1;
                smoke.Node.Position = (340 + i * 40 + MathF.Sin(clock * 2 + i) * 25, 200 + rise * 170);
                smoke.Node.Opacity = 0.85f * (1 - rise);
            }
            late.Enabled = rules.Active && !button.Enabled && !level.done;
            foreach (var marcher in marchers)
                if (Tweens.IsTweening(marcher) && marcher != rider) marcher.Children[0].Y = MathF.Abs(MathF.Sin(clock * 9)) * 14;
            if (Tweens.IsTweening(rider) && !halted) horse.Node.Y = MathF.Abs(MathF.Sin(clock * 9)) * 10;
            if (level.done && !halted)
            {
                halted = true;
                count.Hide();
                knight.Sprite = Rider.Look(Mood.Surprised, Pose.Sit);
                horse.Node.Y = 0;
                rider.PunchRotation(12, 0.5f, 2);
                rider.After(0.5f, () =>
                {
                    rider.Scale = (-1, 1);
                    rider.MoveX(RiderX, 1).OnComplete(() => rider.Scale = Vec.One);
                });
            }
            if (singed || flame.Node.Scale.X < 0.3f) return;
            singed = true;
            foreach (var marcher in marchers)
            {
                if (marcher != rider || !level.done) Singe(marcher);
            }
        });
        void Singe(Node marcher)
        {
            foreach (var image in marcher.All<Image>())
            {
                image.Color = Color.Hex(0x8A8598);
                if (image.Node.Name is "soldier picture") image.Sprite = Soldier.Look(Mood.Dizzy, Pose.Stand);
                if (image.Node.Name is "rider") image.Sprite = Rider.Look(Mood.Dizzy, Pose.Sit);
            }
            marcher.PunchRotation(10, 0.9f, 3);
            // Blown back out of the flames, so that the sooty ones are seen beside it.
            marcher.MoveX(marcher == rider || marcher.X < 0 ? marcher.X - 260 : marcher.X + 200, 0.4f);
            Sounds.Sizzle.Play();
        }
        stage.WhenWon(() => knight.Sprite = Rider.Look(Mood.Laughing, Pose.Cheer));
    }
}
