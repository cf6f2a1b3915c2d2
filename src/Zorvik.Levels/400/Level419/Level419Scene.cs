namespace Zorvik.Levels;

/// <summary>
/// A girl in her bedroom can't shake the feeling that she is being watched. The wardrobe opens on nothing but
/// clothes, and the stain on the wall can be scrubbed off with a held finger, but she stays scared: it is the old
/// portrait above her, whose eyes dart after her and after every tap. Each tap knocks it more crooked on its nail,
/// and at the third it drops to the floor with its eyes shut for good.
/// </summary>
sealed class Level419Scene : LevelScene
{
    const float GirlX = -290, WardrobeX = 330, PaintingHeight = 340, EyeX = 34, HoldSeconds = 1.5f;
    static readonly Vec Nail = (25, 340);
    static readonly Person Girl = Cast.Girl with { Clothes = Clothes.Pyjamas, Top = Palette.Sky };

    protected override void Build(Stage stage)
    {
        var room = stage.Backdrop(Drawn.Backdrop.Bedroom);

        // The room's tall cupboard would peep out between the wardrobe and the frame: the wall runs on there instead.
        // Its foot stands on the floor between the wardrobe's.
        foreach (var (top, bottom, left, colour) in new[]
        {
            (120f, -200f, 450f, Color.Hex(0xE6E0F8)), (-200f, -218f, 450f, Color.Hex(0xF7F4FF)),
            (-218f, -362f, 450f, Color.Hex(0xD3C9F0)), (-362f, -390f, 450f, Color.White),
            (-390f, -400f, 360f, Color.Hex(0xDEBE93)), (-400f, -440f, 360f, Color.Hex(0xEBD0AC)),
        })
            room.Box(colour, ((left + 510) / 2, (top + bottom) / 2), (510 - left, top - bottom), radius: 0)
                .TakesPresses = false;

        // The wardrobe stands back against the skirting, wholly in the room, and hides the tall cupboard behind it.
        var wardrobe = room.Stand(Drawn.Level419.Wardrobe, WardrobeX, stage.Floor - 220, height: 620).Named("wardrobe");
        var open = room.Stand(Drawn.Level419.WardrobeOpen, WardrobeX, stage.Floor - 220, height: 620)
            .Named("open wardrobe").Hidden();
        var stain = room.Picture(Drawn.Level419.Stain, (-330, 170), height: 150).Named("stain");

        var painting = room.Picture(Drawn.Level419.Portrait, Nail + (0, 10), height: PaintingHeight).Named("painting")
            .Pivoted((0.5f, 1));
        var eyes = painting.Picture(Drawn.Level419.Eyes, (0, PaintingHeight * -0.43f), height: 41).Named("eyes");
        eyes.TakesPresses = false;
        var pupils = new[] { -EyeX, EyeX }.Select(x =>
        {
            var pupil = eyes.Picture(Drawn.Level419.Pupil, (x, 0), height: 22);
            pupil.TakesPresses = false;
            return pupil.Node;
        }).ToArray();

        room.Picture(Drawn.Level419.Nail, Nail, height: 26).TakesPresses = false;

        var scared = Girl.Look(Mood.Scared, Pose.Hold);
        var girl = stage.Stand(scared, GirlX, height: 520).Named("girl");
        var won = false;
        stage.Stand(Stock.TeddyBear, GirlX + 70, Stage.Ground + 170, height: 150).Named("teddy").TakesPresses = false;

        // The eyes look at whatever was touched last, and otherwise at her.
        Node watched = girl.Node;
        var lookedAt = 0.0;
        void Watch(IHasNode thing)
        {
            (watched, lookedAt) = (thing.Node, Clock.Time);
        }
        eyes.EachFrame(() =>
        {
            var target = Clock.Time - lookedAt < 1.6 ? watched : girl.Node;
            var aim = target.WorldRect.Centre + (0, target == girl.Node ? target.WorldRect.Size.Y * 0.3f : 0);
            foreach (var pupil in pupils)
            {
                var home = new Vec(pupil.Position.X < 0 ? -EyeX : EyeX, 0);
                var shift = (aim - pupil.Parent.WorldPosition).Normalized * 8;
                pupil.Position = Vec.Lerp(pupil.Position, home + shift, 0.25f);
            }
        });

        // She shivers when touched, and looks for a moment still more frightened.
        girl.WhenPressed(() =>
        {
            girl.Node.PunchPosition((12, 0), 1, swings: 8);
            Sounds.Scream.Play();
            Watch(girl);
        });

        // Nobody hides in the wardrobe: only clothes, which swing when touched.
        wardrobe.WhenPressed(() => Watch(open));
        open.WhenShown(() =>
        {
            open.PunchScale(0.04f, 0.5f);
            Sounds.Creak.Play();
            open.After(0.6f, () => girl.Node.PunchPosition((10, 0), 1, swings: 8));
        });
        open.Decoy(Sounds.Swish).WhenPressed(() => Watch(open));

        // Held, the stain fades away bit by bit; let go too soon, it comes back.
        var level = stage.Group("rules", (200, 380));
        Level419 rules = null!;
        var rub = stain.Voice(Sounds.Rub, loop: true);
        // Touched, the damp patch pales at once, and she leans in to peer at it.
        var peering = 0;
        var touchedAt = double.NegativeInfinity;
        stain.WhenPressed(() =>
        {
            Watch(stain);
            rub.Play();
            Tweens.Kill(stain.Node);
            (stain.Node.Opacity, stain.Node.Scale) = (0.5f, Vec.One * 0.9f);
            touchedAt = Clock.Time;
            if (girl.Sprite == scared) girl.Sprite = Girl.Look(Mood.Surprised, Pose.Hold);
            girl.RotateTo(-7, 0.3f).Ease(Ease.OutQuad);
            var mine = ++peering;
            girl.After(1.4f, () =>
            {
                if (mine != peering) return;
                if (girl.Sprite != scared && !won) girl.Sprite = scared;
                girl.RotateTo(0, 0.4f);
            });
        });
        stain.EachFrame(() =>
        {
            // A touch sets it quivering for a second, whether it is held or not.
            var since = (float)(Clock.Time - touchedAt);
            stain.Node.Rotation = since < 1 ? 7 * MathF.Sin(since * 30) * (1 - since) : 0;
            var held = rules.dirthPressing && stain.Node.Active;
            if (!held)
            {
                if (rub.IsPlaying) rub.Stop();
                if (stain.Node.Opacity < 1 && !Tweens.IsTweening(stain.Node))
                {
                    stain.FadeTo(1, 1.5f).Ease(Ease.InQuad);
                    stain.ScaleTo(1, 1.5f);
                }
                return;
            }
            Tweens.Kill(stain.Node);
            var share = Math.Clamp((float)(Clock.Time - rules.startTime) / HoldSeconds, 0, 1);
            stain.Node.Opacity = 0.5f - 0.35f * share;
            stain.Node.Scale = Vec.One * (0.9f - 0.15f * share);
        });
        var sparkle = room.Picture(Drawn.Prop.Sparkle, stain.Node.Position, height: 120).Named("clean").Hidden();
        sparkle.TakesPresses = false;
        stain.Node.Add(new Vanished(() =>
        {
            rub.Stop();
            sparkle.PopIn();
            Sounds.Sparkle.Play();
            sparkle.After(1.2f, () => sparkle.Hide());
            girl.Node.PunchPosition((10, 0), 1, swings: 8);
        }));

        // Each tap sets the painting more crooked, and its eyes go wide.
        var taps = 0;
        painting.WhenPressed(() =>
        {
            Watch(painting);
            if (++taps >= 3)
            {
                painting.RotateTo(0, 0.8f);
                return;
            }
            // It hangs crooked from the first tap on, so that it plainly gives.
            painting.RotateTo(12 * taps, 0.25f).Ease(Ease.OutBack);
            eyes.Node.Scale = (1, 1.5f);
            eyes.ScaleTo(Vec.One, 0.9f).Delay(0.4f);
        });

        stage.WhenWon(() =>
        {
            Sounds.Thud.Play();
            painting.PunchPosition((0, 14), 0.4f, swings: 2);
            var dust = room.Picture(Drawn.Prop.Smoke, painting.Node.Position + (0, -PaintingHeight), height: 160);
            dust.TakesPresses = false;
            dust.FadeTo(0, 1).Ease(Ease.InQuad);
            dust.ScaleTo(1.4f, 1);
            won = true;
            girl.Node.Rotation = 0;
            girl.Sprite = Girl.Look(Mood.Laughing, Pose.Cheer);
            Sounds.Giggle.Play(0.3f);
        });

        rules = level.Add(new Level419
        {
            dolap = Sounds.Creak, foto = Sounds.Rattle, dusme = Sounds.Fall,
            wardrobe = wardrobe.Holdable(), wardrobeOpen = open.Node, dirth = stain.Node.Get<ButtonExtended>(),
            painting = painting.Holdable(), eyes = eyes.Node,
        });
    }

    /// <summary>Calls back once when its node is switched off.</summary>
    sealed class Vanished(Action action) : Component
    {
        protected override void OnDisable() => action();
    }
}
