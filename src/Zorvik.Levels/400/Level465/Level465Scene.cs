namespace Zorvik.Levels;

/// <summary>
/// An autumn lawn under a tree, strewn with leaves, and a cat asleep in the middle of it, dreaming of catching them.
/// The leaves are too light for a hand: pressed, they blow far away, and the broom only lifts them to settle again. A short
/// touch half wakes the cat; held down, it purrs, a heart comes for each second, and at the third it jumps up, eager to
/// play. Carried over the lawn, it pounces on every leaf it meets and flicks it into the basket.
/// </summary>
sealed class Level465Scene : LevelScene
{
    const float CatWidth = 380, LeafSize = 104, FenceY = -195;
    static readonly Vec CatHome = (10, -480), BasketAt = (400, -300);
    static readonly Rect Lawn = Rect.Between((-450, -640), (450, -260));

    /// <summary>Where the leaves lie: about a grid of six by three, each a little off its place, and clear of the basket.</summary>
    static readonly Vec[] Leaves = [.. Enumerable.Range(0, 18).Select(i => i == 5 ? new Vec(320, -375)
        : new Vec(-410 + i % 6 * 164 + (i * 37 % 50 - 25), -290 - i / 6 * 140 - (i * 53 % 60 - 30)))];

    protected override void Build(Stage stage)
    {
        var garden = stage.Backdrop(Drawn.Level465.Garden);
        foreach (var x in new[] { -340, 100, 540 }) garden.Stand(Drawn.Prop.Fence, x, FenceY, height: 150).Named("fence");
        var tree = garden.Stand(Drawn.Level465.Tree, -340, FenceY - 40, height: 600).Named("tree");
        var broom = garden.Picture(Stock.Broom, (-235, -215), height: 300).Named("broom").Rotated(16);
        var basket = garden.Picture(Stock.Basket, BasketAt, height: 170).Named("basket");
        basket.Decoy(Sounds.Knock);
        var pile = basket.Group("pile");

        var leaves = Leaves.Select((spot, i) =>
        {
            var leaf = stage.Picture(i % 2 == 0 ? Stock.FallenLeaf : Stock.MapleLeaf, spot, height: LeafSize).Named("leaf")
                .Rotated(i * 47 % 360).Trigger(0.8f);
            leaf.WhenPressed(() => Blow(leaf, 260));
            return leaf;
        }).ToArray();

        // The broom sweeps, and the leaves only lift into the air and settle again where they lay.
        void Stir()
        {
            if (Tweens.IsTweening(broom.Node)) return;
            broom.PunchRotation(-34, 1.6f, swings: 3);
            Sounds.Wind.Play();
            foreach (var leaf in leaves.Where(leaf => leaf.Node.Active && !Tweens.IsTweening(leaf.Node)))
            {
                leaf.JumpTo(leaf.Node.Position, 90, 1.5f);
                leaf.PunchRotation(60, 1.5f, swings: 2);
            }
        }
        broom.WhenPressed(Stir);
        tree.WhenPressed(() =>
        {
            if (Tweens.IsTweening(tree.Node)) return;
            tree.PunchRotation(2, 1, swings: 4);
            Sounds.Wind.Play();
        });

        // The sleeping cat and the cat awake, which is carried over the lawn.
        var sleeper = stage.Group("cat", CatHome, (CatWidth, 200));
        var sleeperLook = sleeper.Picture(Pets.Cat.Look(PetMood.Asleep, PetPose.Lie), width: CatWidth).Named("cat look");
        var button = sleeper.Holdable();
        var zzz = stage.Picture(Drawn.Prop.Zzz, CatHome + (140, 130), height: 100).Named("zzz");
        var dream = stage.Group("dream", CatHome + (210, 290));
        dream.Picture(Drawn.Prop.ThoughtBubble, width: 250).Mirrored();
        dream.Picture(Stock.FallenLeaf, (30, 16), height: 84).Rotated(20);
        dream.Picture(Pets.Cat.Head(PetMood.Happy), (-45, 14), height: 72).Named("dreaming cat");
        foreach (var graphic in dream.All<Graphic>()) graphic.TakesPresses = false;
        zzz.TakesPresses = false;
        // A bubble of three heart places over the cat, which fill one a second while it is held and fade slowly when it is let go.
        var purr = stage.Group("purr", CatHome + (-40, 185)).Hidden();
        purr.Picture(Drawn.Prop.SpeechBubble, width: 300).Named("purr bubble").Mirrored().TakesPresses = false;
        var hearts = new[] { -85f, 0, 85 }.Select(x =>
        {
            purr.Picture(Stock.RedHeart, (x, 12), height: 62).Named("heart place").Faded(0.2f).TakesPresses = false;
            var heart = purr.Picture(Stock.RedHeart, (x, 12), height: 62).Named("heart").Hidden();
            heart.TakesPresses = false;
            return heart;
        }).ToArray();

        var player = stage.Picture(Pets.Cat.Look(PetMood.Happy, PetPose.Sit), CatHome + (0, 30), height: 270)
            .Named("cat2").Hidden().Trigger(0.9f);
        player.DraggableBetween((-390, -550), (390, -300));
        player.MeetsOnly(leaves);
        foreach (var leaf in leaves) leaf.MeetsOnly(player);
        var catTE = player.Relay();

        var level = stage.Group("rules", (0, 150), (220, 220)).Add(new Level465
        {
            shake = Sounds.Purr, kediMiyav = Sounds.Meow, disappearBlip = Sounds.Pop, cat = button, catTE = catTE,
        });

        // Held, it purrs, stirs and a heart comes each second; let go too soon, it opens an eye, yawns and stretches,
        // and the hearts it had fade slowly while it dozes off again.
        var blinking = 0.0;
        var heldFor = 0.0;
        button.onRelease.AddListener(() =>
        {
            sleeper.Position = CatHome;
            if (!sleeper.Active) return;
            heldFor = Clock.Time - level.startTime;
            blinking = Clock.Time + 1.2 + Math.Min(heldFor, 3);
            Sounds.Yawn.Play();
        });
        sleeper.EachFrame(() =>
        {
            var holding = button.isPressing && sleeper.Active;
            var waking = !holding && Clock.Time < blinking;
            var held = holding ? Clock.Time - level.startTime : waking ? heldFor : -1;
            purr.Active = holding || waking;
            purr.Opacity = holding ? 1 : (float)Math.Clamp((blinking - Clock.Time) / 1.5, 0, 1);
            for (var i = 0; i < hearts.Length; i++)
            {
                var show = held >= i + 1;
                if (show && !hearts[i].Node.Active) hearts[i].PopIn(0.25f);
                hearts[i].Node.Active = show;
            }
            zzz.Node.Active = !holding && Clock.Time >= blinking;
            var mood = holding ? PetMood.Happy : waking ? PetMood.Calm : PetMood.Asleep;
            sleeperLook.Sprite = Pets.Cat.Look(mood, PetPose.Lie);
            // It stretches more with each second held, and stays stretched a while when let go.
            var stretch = holding ? 0.06f * (float)Math.Min(held, 3) : waking ? 0.05f : 0;
            sleeperLook.Node.Scale = (1 + stretch + (holding ? 0.03f * MathF.Sin((float)Clock.Time * 40) : 0), 1 + stretch / 2);
        });
        player.WhenShown(() =>
        {
            player.PopIn(0.35f);
            dream.Active = zzz.Node.Active = false;
            purr.Active = false;
        });

        // Carried, it crouches to pounce; each leaf it meets flies into the basket, which fills.
        var drag = player.Get<DraggableItem>();
        drag.DragStartedEvent.AddListener(() => player.Sprite = Pets.Cat.Look(PetMood.Happy, PetPose.Jump));
        drag.DragEndedEvent.AddListener(() => player.Sprite = Pets.Cat.Look(PetMood.Happy, PetPose.Sit));
        foreach (var leaf in leaves)
        {
            var caught = false;
            stage.Group("leaf watch").EachFrame(() =>
            {
                if (caught || leaf.Node.Active) return;
                caught = true;
                var flyer = stage.Picture(leaf.Sprite!, leaf.Node.Position, height: LeafSize).Named("flying leaf")
                    .Rotated(leaf.Node.Rotation);
                flyer.TakesPresses = false;
                flyer.JumpTo(BasketAt + (0, 40), 160, 0.6f).OnComplete(() =>
                {
                    flyer.Node.Active = false;
                    var n = pile.Children.Count;
                    var bit = pile.Picture(leaf.Sprite!, (n % 5 * 24 - 48, 40 + n / 5 * 10), height: 60).Rotated(n * 67 % 360);
                    bit.TakesPresses = false;
                });
                flyer.Node.RotateTo(leaf.Node.Rotation + 200, 0.6f);
            });
        }
        player.Node.BringToFront();

        stage.WhenWon(() =>
        {
            player.Sprite = Pets.Cat.Look(PetMood.Happy, PetPose.Stand);
            Sounds.Purr.Play();
        });
    }

    /// <summary>A leaf too light for the hand: the breath of it blows the leaf high and far over the lawn, out of reach.</summary>
    static void Blow(Image leaf, float reach)
    {
        if (Tweens.IsTweening(leaf.Node)) return;
        var away = leaf.Node.Position + Vec.Right.Rotate(leaf.Node.Rotation * 3) * reach;
        away = (Math.Clamp(away.X, Lawn.Min.X, Lawn.Max.X), Math.Clamp(away.Y, Lawn.Min.Y, Lawn.Max.Y));
        leaf.Node.JumpTo(away, 160, 1.2f);
        leaf.Node.RotateTo(leaf.Node.Rotation + 300, 1.2f);
        Sounds.Wind.Play();
    }
}
