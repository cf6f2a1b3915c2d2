namespace Zorvik.Levels;

/// <summary>
/// A house with a loft, three children upstairs and three downstairs. The girl with the dinosaur costume has two
/// friends beside her, and the poster shows that the costume takes two children: one friend too many. Once she
/// shares her floor with exactly one other child, the two of them climb into it and the dinosaur roars.
/// </summary>
sealed class Level385Scene : LevelScene
{
    /// <summary>Where feet stand upstairs and downstairs, and the two floors' areas, with a wide gap between.</summary>
    const float Upstairs = -60, Downstairs = Stage.Ground, KidHeight = 330;
    static readonly float[] Spots = [-300, 20, 320];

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

        // The poster: the dinosaur costume, and the two children who fit in it.
        var poster = stage.Card((0, 385), (330, 180)).Named("poster").Rotated(2);
        poster.Picture(Drawn.Level385.Dino, (-60, 0), height: 150).TakesPresses = false;
        poster.Picture(Kids[0].Head(Mood.Happy), (80, 30), height: 70).TakesPresses = false;
        poster.Picture(Kids[5].Head(Mood.Happy), (120, -35), height: 70).TakesPresses = false;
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
        for (var i = 0; i < 6; i++)
        {
            var floor = i < 3 ? top : bot;
            var kid = floor.Group($"kid {i + 1}", (Spots[i % 3], i < 3 ? Upstairs : Downstairs), (200, KidHeight))
                .Pivoted((0.5f, 0));
            Image look;
            if (i == 4)
            {
                normal = kid.Group("normal");
                look = normal.Stand(Kids[i].Look(Mood.Sweating, Pose.Hold), 0, 0, KidHeight);
                normal.Picture(Drawn.Level385.Costume, (70, 110), height: 200).Named("costume").TakesPresses = false;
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
                kid.After(1, () => { if (!LevelOutcome.Current.IsWon) picture.Sprite = person.Look(); });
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

        // After every move she counts who shares her floor: alone she is sad, in a crowd she fumes.
        var anger = stage.Picture(Drawn.Prop.Anger, Vec.Zero, height: 80).Named("fuming").Hidden();
        anger.TakesPresses = false;
        var girl = items[4].Node;
        void Count()
        {
            if (LevelOutcome.Current.IsWon) return;
            var with = level.isBot.Count(below => below == level.isBot[4]);
            girlLook!.Sprite = Kids[4].Look(with == 1 ? Mood.Sad : Mood.Angry, Pose.Hold);
            normal.Part("costume").PunchRotation(8, 0.9f, swings: 3);
            if (with == 1) Sounds.Nope.Play();
            else
            {
                anger.Node.Position = girl.Position + (60, KidHeight + 10);
                anger.PopIn();
                anger.After(1.2f, () => anger.Hide());
                Sounds.Grumble.Play();
            }
        }
        foreach (var item in items) item.DragEndedEvent.AddListener(() => girl.After(0.3f, Count));

        // Once she has one friend and no more, the friend climbs in with her and the dinosaur stomps about.
        stage.WhenWon(() =>
        {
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
}
