namespace Zorvik.Levels;

/// <summary>
/// A house with a loft, three children upstairs and three downstairs. The girl with the dinosaur costume has two
/// friends huddled beside her, both reaching for it, and the poster shows that the costume takes two children and not
/// three: one friend too many. Once she shares her floor with exactly one other child, the two of them climb into it
/// and the dinosaur roars.
/// </summary>
sealed class Level385Scene : LevelScene
{
    /// <summary>Where feet stand upstairs and downstairs, and the two floors' areas, with a wide gap between.</summary>
    const float Upstairs = -60, Downstairs = Stage.Ground, KidHeight = 330;
    static readonly float[] Upper = [-300, 20, 320], Lower = [-170, 20, 210];

    static readonly Person[] Kids =
    [
        Cast.Boy,
        Cast.Girl with { Hair = Hair.Ponytail, HairColor = HairColors.Ginger, Skin = Skins.Fair, Top = Palette.Sky },
        Cast.Boy with { Hair = Hair.Curly, Skin = Skins.Brown, HairColor = HairColors.Black, Top = Palette.Grape },
        Cast.Boy with { Hair = Hair.Short, Skin = Skins.Tan, Top = Palette.Leaf, Hat = Hat.Cap },
        Cast.Girl,
        Cast.Girl with { Hair = Hair.Bob, Skin = Skins.Brown, Top = Palette.Sun, Shoes = Palette.Coral },
    ];

    protected override void Build(Stage stage)
    {
        stage.Backdrop(Drawn.Backdrop.Room);

        // The loft's floor, and the ladder up to it.
        var ladder = stage.Group("ladder", (-455, (Upstairs + Downstairs) / 2));
        foreach (var side in new[] { -30, 30 }) ladder.Box(Palette.Wood.Shade(0.2f), (side, 0), (14, 520), 7);
        for (var rung = 0; rung < 6; rung++) ladder.Box(Palette.Wood, (0, -220 + 88 * rung), (70, 12), 6);
        stage.Box(Palette.Wood.Shade(0.25f), (0, Upstairs - 40), (1000, 40)).Named("loft beam").TakesPresses = false;
        stage.Box(Palette.Wood, (0, Upstairs - 12), (1000, 24)).Named("loft floor").TakesPresses = false;

        // The poster: two children fit in the costume, three don't.
        var poster = stage.Card((0, 380), (440, 200)).Named("poster").Rotated(2);
        Crowd(poster, "two fit", (-105, 0), 150, 2);
        Crowd(poster, "three don't", (110, 0), 150, 3);
        poster.WhenPressed(() => poster.Wiggle(Sounds.Flip));

        var top = stage.Group("upstairs");
        var bot = stage.Group("downstairs");
        stage.Group("top", (0, 230), (1000, 520)).Trigger(1);
        stage.Group("bot", (0, -495), (1000, 390)).Trigger(1);
        var range = stage.Group("drag range", (0, -245), (860, 790));

        var items = new DraggableItemV2[6];
        var looks = new Image[6];
        Image? girlLook = null;
        Node normal = null!, mons = null!;
        Action<int> atRest = _ => { };
        for (var i = 0; i < 6; i++)
        {
            var floor = i < 3 ? top : bot;
            var kid = floor.Group($"kid {i + 1}", i < 3 ? (Upper[i], Upstairs) : (Lower[i - 3], Downstairs), (200, KidHeight))
                .Pivoted((0.5f, 0));
            Image look;
            if (i == 4)
            {
                normal = kid.Group("normal");
                look = normal.Stand(Kids[i].Look(Mood.Sweating, Pose.Hold), 0, 0, KidHeight);
                normal.Picture(Drawn.Level385.Costume, (60, 110), height: 180).Named("costume").TakesPresses = false;
                mons = kid.Stand(Drawn.Level385.Dino, 40, 0, 300).Named("dinosaur").Node;
                mons.Active = false;
                girlLook = look;
            }
            else look = kid.Stand(Kids[i].Look(), 0, 0, KidHeight);
            if (i % 3 == 2) look.Mirrored();
            looks[i] = look;
            kid.Trigger(0.36f);
            items[i] = kid.Add(new DraggableItemV2 { constrainPosition = true, constaintsRect = range });
            kid.Add(new TriggerEmitter());
            var (person, picture, drag) = (Kids[i], look, items[i]);
            // Picked up, a child laughs; let go, they land on the floor they belong to.
            kid.WhenPressed(() =>
            {
                if (picture == girlLook) return;
                picture.Sprite = person.Look(Mood.Laughing, Pose.Wave);
                Sounds.Giggle.Play();
                kid.After(1, () => { if (!LevelOutcome.Current.IsWon) atRest(Array.IndexOf(looks, picture)); });
            });
            kid.EachFrame(() =>
            {
                if (drag.dragging || Tweens.IsTweening(kid) || kid.Parent == stage.Node) return;
                var feet = kid.Parent == bot ? Downstairs : Upstairs;
                if (kid.Y != feet) kid.MoveY(feet, 0.25f).Ease(Ease.InQuad);
            });
        }

        var level = stage.Add(new Level385
        {
            dinasour = Sounds.Roar, items = items, top = top, bot = bot, mons = mons, normal = normal,
        });

        // A friend on her floor reaches for the costume, turned to her; anyone else just stands.
        var girl = items[4].Node;
        void AtRest(int k)
        {
            if (k == 4 || LevelOutcome.Current.IsWon) return;
            var reaching = level.isBot[k] == level.isBot[4];
            looks[k].Sprite = reaching ? Kids[k].Look(Mood.Happy, Pose.Reach) : Kids[k].Look();
            var node = looks[k].Node;
            var left = reaching ? items[k].Node.X > girl.X : k % 3 == 2;
            node.Scale = (MathF.Abs(node.Scale.X) * (left ? -1 : 1), node.Scale.Y);
        }

        // After every move she counts who shares her floor, and thinks of them all in the costume: alone she is sad,
        // and in a crowd she fumes while the costume bulges and a head too many pops out of it.
        var anger = stage.Picture(Drawn.Prop.Anger, Vec.Zero, height: 80).Named("fuming").Hidden();
        anger.TakesPresses = false;
        var thinks = stage.Group("thinks").Hidden();
        var bubble = thinks.Picture(Drawn.Prop.ThoughtBubble, Vec.Zero, width: 330);
        bubble.TakesPresses = false;
        Node? thought = null;
        var counted = 0;
        void Count()
        {
            if (LevelOutcome.Current.IsWon) return;
            for (var k = 0; k < 6; k++) AtRest(k);
            var with = level.isBot.Count(below => below == level.isBot[4]);
            girlLook!.Sprite = Kids[4].Look(with == 1 ? Mood.Sad : Mood.Angry, Pose.Hold);
            normal.Part("costume").PunchRotation(8, 0.9f, swings: 3);

            // Her thought stands beside her head, on the side with the more room, its tail towards her.
            thought?.Destroy();
            var right = girl.X < 150;
            thinks.Position = girl.Position + (right ? 175 : -175, KidHeight + 20);
            bubble.Node.Scale = (MathF.Abs(bubble.Node.Scale.X) * (right ? 1 : -1), bubble.Node.Scale.Y);
            thought = Crowd(thinks, "crowd", (0, 35), 150, with);
            thinks.BringToFront();
            thinks.PopIn(0.25f);
            var shown = ++counted;
            thinks.After(1.8f, () => { if (shown == counted) thinks.Hide(); });
            if (with == 1)
            {
                Sounds.Nope.Play();
                return;
            }
            var costume = thought.Part("costume");
            costume.PunchScale(0.12f, 1.2f, 3);
            var heads = thought.Part("heads").Children;
            for (var k = 2; k < heads.Count; k++)
            {
                var extra = heads[k];
                extra.MoveTo(extra.Position + (10 + 20 * k, 45 + 10 * k), 0.4f).Delay(0.1f).Ease(Ease.OutBack);
                extra.RotateTo(35, 0.4f).Delay(0.1f);
            }
            anger.Node.Position = girl.Position + (right ? -60 : 60, KidHeight + 10);
            anger.Node.BringToFront();
            anger.PopIn();
            anger.After(1.2f, () => anger.Hide());
            Sounds.Grumble.Play();
        }
        atRest = AtRest;
        for (var k = 0; k < 6; k++) AtRest(k);
        foreach (var item in items) item.DragEndedEvent.AddListener(() => girl.After(0.1f, Count));

        // Once she has one friend and no more, the friend climbs in with her and the dinosaur stomps about.
        stage.WhenWon(() =>
        {
            thinks.Hide();
            anger.Hide();
            var friend = items.Select(item => item.Node)
                .First(kid => kid != girl && kid.Parent == girl.Parent);
            friend.ScaleTo(0, 0.3f).Ease(Ease.InBack);
            friend.MoveX(girl.X, 0.3f);
            mons.PopIn(0.5f);
            mons.PunchPosition((0, 40), 1.2f).Delay(0.5f);
            for (var k = 0; k < 6; k++)
                if (k != 4) looks[k].Sprite = Kids[k].Look(Mood.Laughing, Pose.Cheer);
        });
    }

    /// <summary>
    /// The costume with <paramref name="count"/> heads poking out of its back, squeezed closer the more there are, and
    /// a mark for whether they fit.
    /// </summary>
    static Node Crowd(IHasNode parent, string name, Vec at, float height, int count)
    {
        var crowd = parent.Group(name, at);
        var heads = crowd.Group("heads");
        var (back, front) = (-0.34f * height, 0.1f * height);
        var gap = count > 2 ? 0.26f * height : front - back;
        var start = (back + front) / 2 - gap * (count - 1) / 2;
        for (var k = 0; k < count; k++)
            heads.Picture(Drawn.Level385.Head, (start + gap * k, 0.42f * height), height: 0.36f * height)
                .Rotated(count > 2 ? 12 - 24f * k / (count - 1) : 0).TakesPresses = false;
        crowd.Picture(Drawn.Level385.Costume, Vec.Zero, height: height).Named("costume").TakesPresses = false;
        crowd.Picture(count == 2 ? Drawn.Level385.Yes : Drawn.Level385.No, (0.4f * height, -0.3f * height),
            height: 0.3f * height).TakesPresses = false;
        return crowd;
    }
}