namespace Zorvik.Levels;

/// <summary>
/// A living room in December, and a fir tree that stands bare: brown twigs in a red pot, its star fallen on the rug.
/// The boy points glumly at it and his mother wonders; now and then something glints among its twigs. The cupboard,
/// opened, holds plates, a jar and an empty box, but no decorations: the box lets out only a few glints, which drift
/// into the tree; and the star on the rug only tinkles. Shaken by a tap, the tree calls its finery back: first the bead
/// garlands drop onto its twigs, then the star hops to its top, and at last its needles come down on it, green and thick.
/// </summary>
sealed class Level531Scene : LevelScene
{
    const float TreeX = 90, TreeHeight = 820, Drop = 1350;

    /// <summary>Where each garland hangs on the tree, and how wide: the highest first.</summary>
    static readonly (Vec At, float Width)[] Garlands = [((TreeX, -95), 230), ((TreeX, -265), 345), ((TreeX, -435), 450)];

    static readonly Vec StarHome = (-70, -625), TreeTop = (TreeX, 250);

    static readonly Person Mum = Cast.Woman with { Top = Palette.Grape };
    static readonly Person Son = Cast.Boy with { Top = Palette.Sky, Skin = Skins.Tan, HairColor = HairColors.Black };

    protected override void Build(Stage stage)
    {
        var room = stage.Backdrop(Drawn.Backdrop.Room);
        room.Picture(Drawn.Prop.Rug, (TreeX - 30, -565), width: 700).Named("rug").TakesPresses = false;

        // The cupboard, where decorations are kept, and where there are none this year.
        var cupboard = room.Stand(Drawn.Level531.Cupboard, 370, -420, height: 480).Named("cupboard").PressedWithin(0.65f);
        var cupboardButton = cupboard.Holdable();
        var open = room.Stand(Drawn.Level531.CupboardOpen, 370, -420, height: 480).Named("open cupboard").Hidden();
        open.Decoy(Sounds.Nope);
        // What the shelves hold: the plates and the cup clink, and the box, tipped up, shows that it is empty.
        var plates = room.Group("plates", (322, -95), (115, 110));
        plates.Picture(Drawn.Level531.Plates, width: 96).Named("plates picture");
        var cup = room.Group("cup", (422, -83), (100, 110));
        cup.Picture(Drawn.Level531.Cup, height: 74).Named("cup picture");
        var box = room.Group("empty box", (370, -204), (200, 120)).Pivoted((0.5f, 0.2f));
        box.Picture(Drawn.Level531.EmptyBox, width: 197).Named("empty box picture");
        Node[] shelves = [plates, cup, box];
        foreach (var shelf in shelves) shelf.Active = false;
        plates.WhenPressed(() => plates.Wiggle(Sounds.Ding));
        cup.WhenPressed(() => cup.Wiggle(Sounds.ChimeHighC));
        open.WhenShown(() =>
        {
            Sounds.Creak.Play();
            foreach (var shelf in shelves) shelf.Active = true;
        });

        // The bare tree, and the finery that it will call down: all of it waits above the picture.
        var tree = room.Stand(Drawn.Level531.BareTree, TreeX, height: TreeHeight).Named("tree").PressedWithin(0.8f);
        var treeButton = tree.Holdable();
        var counted = 0;
        void Rustle()
        {
            if (Tweens.IsTweening(tree.Node)) return;
            tree.PunchRotation(1.5f, 0.5f, swings: 3);
            Sounds.Jingle.Play();
        }
        // Until it is first shaken, now and then something glints among its bare twigs and it stirs a little.
        var idle = 2.5f;
        tree.EachFrame(() =>
        {
            if (counted > 0 || (idle -= Clock.Delta) > 0) return;
            idle = 3.5f;
            var twig = (TreeX + Dice.Range(-110, 110), Stage.Ground + Dice.Range(250, 650));
            Glint(room, twig, twig, delay: 0, onArrival: null);
            if (!Tweens.IsTweening(tree.Node)) tree.PunchRotation(1, 0.6f, swings: 3);
        });
        // Tipped up, the empty box lets out only a few glints of glitter, which drift over to the bare tree and
        // vanish into its twigs, where it rustles: that is where the finery has gone.
        box.WhenPressed(() =>
        {
            if (Tweens.IsTweening(box)) return;
            Sounds.Nope.Play();
            box.PunchRotation(14, 0.8f, swings: 3);
            box.PunchScale(0.12f, 0.5f);
            foreach (var (i, twig) in new Vec[] { (-70, 300), (60, 440), (-20, 580) }.Index())
                Glint(room, box.Position + (0, 40), (TreeX, Stage.Ground) + twig, delay: 0.15f * i, onArrival: Rustle);
        });
        treeButton.onPress.AddListener(() =>
        {
            counted++;
            tree.PunchRotation(3, 0.6f, swings: 4);
            Sounds.Rattle.Play();
        });
        var leaves = room.Stand(Drawn.Level531.Leaves, TreeX, Stage.Ground + Drop, height: TreeHeight).Named("needles")
            .Hidden();
        leaves.TakesPresses = false;
        // Once the needles are on, the tree is its trunk in its pot, so that no bare twig pokes out of the green.
        leaves.WhenShown(() =>
        {
            Sounds.Wind.Play(0.3f);
            tree.After(1, () => tree.Sprite = Drawn.Level531.Trunk);
        });
        var ribbons = Garlands.Select(garland =>
        {
            var ribbon = room.Picture(Drawn.Level531.Garland, garland.At + (0, Drop), width: garland.Width)
                .Named("garland").Hidden();
            ribbon.TakesPresses = false;
            return (Node)ribbon.Node;
        }).ToArray();
        ribbons[0].WhenShown(() =>
        {
            Sounds.Whoosh.Play();
            Sounds.Jingle.Play(0.8f);
        });
        // Tapped while it still sways from the last tap, it only jingles and quivers: that tap calls nothing down.
        var heard = 0;
        tree.WhenPressed(() =>
        {
            if (heard != counted)
            {
                heard = counted;
                return;
            }
            Sounds.Jingle.Play();
            tree.PunchScale(0.03f, 0.5f, swings: 3);
            foreach (var ribbon in ribbons.Where(ribbon => ribbon.Active && !Tweens.IsTweening(ribbon)))
                ribbon.PunchRotation(4, 0.6f, swings: 3);
        });
        var star = room.Picture(Stock.Star, StarHome, height: 120).Named("star").Rotated(24).Decoy(Sounds.ChimeHighC);

        var mum = room.Stand(Mum.Look(Mood.Thinking, Pose.Think), -375, height: 600).Named("mum").PressedWithin(0.6f)
            .Decoy(Sounds.Nope);
        var gladMum = room.Stand(Mum.Look(Mood.Laughing, Pose.Cheer), -375, height: 600).Named("glad mum").Hidden();
        // The boy points glumly at the bare tree.
        var boy = room.Stand(Son.Look(Mood.Sad, Pose.Point), -215, -590, height: 380).Named("boy").PressedWithin(0.6f)
            .Decoy(Sounds.Nope);
        var smile = room.Stand(Son.Look(Mood.Laughing), -215, -590, height: 380).Named("boy's smile").Hidden();
        smile.TakesPresses = false;

        // The garlands, the star and the needles, once called, hang in front of the room; the needles behind the rest.
        var dressing = stage.Framed().Group("rules", (-320, 330));
        var starFlown = false;
        dressing.EachFrame(() =>
        {
            if (leaves.Node.Parent == dressing) leaves.Node.SiblingIndex = 0;
            if (starFlown || star.Node.Parent != dressing) return;
            starFlown = true;
            star.RotateTo(0, 1);
            Sounds.Sparkle.Play(0.8f);
        });
        stage.WhenWon(() =>
        {
            Sounds.Cheer.Play(0.6f);
            star.Node.After(0.9f, () => star.PunchScale(0.25f, 0.6f));
        });

        dressing.Add(new Level531
        {
            _cupboard = cupboardButton, _cupboardOpen = open, _tree = treeButton, _ribbons = ribbons,
            _ribbonPos = [.. Garlands.Select(garland => room.Group("garland place", garland.At))],
            _star = star, _starPos = room.Group("star place", TreeTop),
            _leaves = leaves, _leavesPos = room.Group("needles place", (TreeX, Stage.Ground)),
            _boyFace = smile, _momFaces = [mum, gladMum],
        });
    }

    /// <summary>A glint of glitter that drifts from one spot of the room to another and twinkles out there.</summary>
    static void Glint(Node room, Vec from, Vec to, float delay, Action? onArrival)
    {
        var glint = room.Picture(Stock.Sparkles, from, height: 64).Named("glint");
        glint.TakesPresses = false;
        glint.Node.Scale = Vec.Zero;
        glint.ScaleTo(1, 0.25f).Delay(delay).Ease(Ease.OutBack);
        glint.Node.MoveTo(to, from == to ? 0.01f : 0.9f).Delay(delay + 0.2f).Ease(Ease.InOutSine).OnComplete(() =>
        {
            onArrival?.Invoke();
            glint.FadeTo(0, 0.5f).Delay(0.3f).OnComplete(glint.Node.Destroy);
        });
    }
}
