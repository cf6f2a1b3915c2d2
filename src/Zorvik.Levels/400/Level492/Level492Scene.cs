namespace Zorvik.Levels;

/// <summary>
/// A cat tree with nine numbered beds: three cushions along its top, and six boxes below, each with a hole in its
/// ceiling and paw prints climbing to it. Two of the middle boxes have a tunnel down to the box below and to the right.
/// A mother cat sits on bed 1. Tapped, she jumps to the next free bed, and a kitten curls up asleep where she was.
/// From the top she can jump anywhere, but in a box the walls hold her: a tap sends her only where its tunnel goes,
/// and otherwise she bumps her head and wakes the kitten. Swiped up, she climbs through the hole to the bed above,
/// from where the jump is free again.
/// </summary>
sealed class Level492Scene : LevelScene
{
    /// <summary>The tree is drawn in units of its own, scaled by this onto the stage, its centre at that spot.</summary>
    const float S = 0.9f;

    static readonly Vec TreeAt = (0, -240);
    const float CatHeight = 150, KittenHeight = 90, KittenX = -66;
    static readonly float[] Columns = [-292, 0, 292], Beds = [226, -116, -464];
    static readonly Pet Mum = Pets.Cat, Sleepy = Pets.Cat with { Fur = Color.Hex(0xFFD45C), Belly = Color.Hex(0xFFF1C4) };
    static readonly Pet Woken = Pets.Cat with { Fur = Color.Hex(0xA9A5C0), Belly = Color.Hex(0xE2DDEE) };

    static Vec At(float x, float y) => TreeAt + new Vec(x, y + 200) * S;

    protected override void Build(Stage stage)
    {
        stage.Backdrop(Drawn.Backdrop.Room);
        var tree = stage.Picture(Drawn.Level492.CatTree, TreeAt, height: 880 * S).Named("cat tree");
        tree.TakesPresses = false;

        var places = new Node[9];
        for (var i = 0; i < 9; i++)
        {
            var (x, y) = (Columns[i % 3], Beds[i / 3]);
            places[i] = stage.Group($"place {i + 1}", At(x, y));
            stage.Stand(Drawn.Level492.Cushion, At(x, y - 14).X, At(x, y - 14).Y, height: 40 * S).Named("cushion")
                .TakesPresses = false;
            var tag = i < 3 ? At(x, 203) : At(x + 96, (i < 6 ? 160 : -150) - 62);
            stage.Label($"{i + 1}", tag, size: 40, box: (60, 56), color: i < 3 ? Palette.Paper : Palette.Ink.WithAlpha(0.7f))
                .Named("number");
        }

        var rules = stage.Group("rules", (0, 400));

        // The mother: a tap is a jump, a swipe up a climb.
        var mum = rules.Group("mother cat", places[0].Position - rules.Position, (220, CatHeight)).Pivoted((0.5f, 0));
        var look = mum.Stand(Mum.Look(PetMood.Calm), 0, 0, height: CatHeight).Named("mother");
        look.Node.Get<Graphic>().PressArea = Rect.Around(look.Node.Rect.Centre, look.Node.Size * (0.7f, 1));
        var button = mum.Add(new ButtonExtended());
        var swipe = mum.Add(new SwipeableItemV2
        {
            swipeOptions = [new() { angleMin = 45, angleMax = 135, dragSize = 40 }],
        });

        // Each move is drawn from where she was seen to her new bed: up through the hole, down the tunnel, a jump,
        // or, when the way is walled off, a bump where she stands.
        var (seen, bumped, mood) = (mum.Position, false, 0);
        void Feel(PetMood feeling, PetPose pose = PetPose.Sit, float seconds = 0)
        {
            look.Sprite = Mum.Look(feeling, pose);
            var mine = ++mood;
            if (seconds > 0) look.After(seconds, () =>
            {
                if (mine == mood && !bumped) look.Sprite = Mum.Look(LevelOutcome.Current.IsWon ? PetMood.Happy : PetMood.Calm);
            });
        }
        mum.EachFrame(() =>
        {
            if (mum.Position == seen) return;
            var from = look.Node.Position + seen - mum.Position;
            var (up, fromBox) = (mum.Y > seen.Y + 1, seen.Y + rules.Y < At(0, 0).Y);
            seen = mum.Position;
            Tweens.Kill(look.Node);
            look.Node.Position = from;
            if (bumped)
            {
                // Straight into the wall on the way.
                look.PunchPosition(-from.Normalized * 30, 0.6f, 2);
                var bump = rules.Picture(Stock.Collision, mum.Position + from / 2 + (0, 80), height: 120).Named("bump");
                bump.TakesPresses = false;
                bump.PopIn(0.25f);
                Feel(PetMood.Fainted);
                Sounds.Thud.Play();
                Sounds.Meow.Play(0.3f);
                stage.Node.ShakePosition(8, 0.4f);
            }
            else if (up)
            {
                Feel(PetMood.Calm, PetPose.Jump, 0.45f);
                look.MoveTo(Vec.Zero, 0.4f).Ease(Ease.OutQuad);
            }
            else if (fromBox)
            {
                Feel(PetMood.Happy, PetPose.Lie, 0.5f);
                Sounds.Slide.Play();
                look.MoveTo(Vec.Zero, 0.45f).Ease(Ease.InQuad);
            }
            else
            {
                Feel(PetMood.Happy, PetPose.Jump, 0.45f);
                Sounds.Jump.Play();
                look.JumpTo(Vec.Zero, 90, 0.45f);
            }
        });

        Node Kitten(Node parent, Pet pet, PetMood feeling, PetPose pose, string name)
        {
            var copy = parent.Group(name).Hidden();
            copy.Stand(pet.Look(feeling, pose), KittenX, 0, height: KittenHeight).Named($"{name} picture").TakesPresses = false;
            return copy;
        }

        stage.ShowFailureFor(1.6f);
        stage.WhenWon(() =>
        {
            Feel(PetMood.Happy);
            Sounds.Purr.Play(0.4f);
        });

        rules.Add(new Level492
        {
            flipOn = Sounds.Rub, Qcat = button, QcatSI = swipe, positions = places,
            yellowCat = parent => Kitten(parent, Sleepy, PetMood.Asleep, PetPose.Lie, "kitten"),
            grayCat = parent =>
            {
                bumped = true;
                return Kitten(parent, Woken, PetMood.Sad, PetPose.Sit, "woken kitten");
            },
        });
    }
}
