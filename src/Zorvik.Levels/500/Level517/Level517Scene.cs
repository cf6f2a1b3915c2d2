namespace Zorvik.Levels;

/// <summary>
/// Three knights wait at the castle gate, each holding his lunch: a cheese, a fish and a bone. When the herald's
/// horn sounds they march off one after another, straight at a ninja who won't let them by. The ninja changes its
/// shape with a puff at each tap, cat, dog and mouse in turn, and a knight who meets the beast that wants his lunch
/// drops it and flees head over heels. Any other beast, and he simply walks it over.
/// </summary>
sealed class Level517Scene : LevelScene
{
    const float NinjaX = 320, NinjaHeight = 290, HornSeconds = 5, Spacing = 150, FirstKnightX = -170;

    static readonly Pet[] Beasts = [Pets.Cat, Pets.Dog, Pets.Mouse];
    static readonly Sprite[] Forms = [.. Beasts.Select(beast => beast.Look(PetMood.Angry, PetPose.Sit))];

    /// <summary>Where the headband sits on each form, from the ninja's feet.</summary>
    static readonly Vec[] Brows = [(0, 244), (-5, 222), (0, 210)];

    /// <summary>What each knight carries, in the order they march, and the tag of the beast that wants it.</summary>
    static readonly (int Form, string Tag)[] Column = [(2, "Object3"), (0, "Object"), (1, "Object2")];

    static readonly Sprite[] Lunches = [Stock.Fish, Stock.Bone, Stock.CheeseWedge];

    static readonly Person Herald = Cast.Man with
    {
        Top = Palette.Grape, Bottom = Palette.Sun, Hat = Hat.Cap, HatColor = Palette.Sun, Skin = Skins.Brown,
    };

    protected override void Build(Stage stage)
    {
        stage.Backdrop(Drawn.Backdrop.Castle);

        // The herald by the gate, whose horn sends them off.
        var herald = stage.Stand(Herald.Look(Mood.Calm, Pose.Hold), 110, -400, height: 330).Named("herald")
            .PressedWithin(0.6f);
        var horn = stage.Picture(Stock.PostalHorn, (160, -250), height: 90).Named("horn").Rotated(-20);
        horn.TakesPresses = false;

        // The ninja, a beast with a red headband in each of its forms, facing the road.
        var ninja = stage.Stand(Forms[0], NinjaX, Stage.Ground, height: NinjaHeight).Named("ninja").Mirrored();
        ninja.Get<Graphic>().PressArea = Rect.Around(ninja.Node.Rect.Centre, (320, 340));
        var press = ninja.Holdable();
        var band = ninja.Picture(Drawn.Level517.Headband, Brows[0], width: 150).Named("headband");
        band.TakesPresses = false;
        var area = stage.Group("ninja area", (NinjaX - 50, Stage.Ground + 150), (120, 300)).Trigger(1);
        var puff = stage.Picture(Drawn.Prop.Smoke, (NinjaX, Stage.Ground + 150), height: 280).Named("puff").Hidden();
        puff.TakesPresses = false;
        var form = ninja.Sprite;
        ninja.EachFrame(() =>
        {
            if (ninja.Sprite == form) return;
            form = ninja.Sprite;
            var i = Array.IndexOf(Forms, form);
            if (i < 0) return;
            ninja.Node.Size = form!.Size * (NinjaHeight / form.Size.Y);
            band.Node.Position = Brows[i];
            puff.PopIn(0.25f);
            puff.Node.Opacity = 1;
            puff.FadeTo(0, 0.5f).OnComplete(() => puff.Hide());
            Sounds.Whoosh.Play();
        });

        // The knights in line, the first nearest the ninja.
        var front = stage.Framed();
        var knights = Column.Select((kind, i) =>
        {
            var knight = front.Group("knight", (FirstKnightX - Spacing * i, Stage.Ground), (190, 385)).Pivoted((0.5f, 0))
                .Tagged(kind.Tag).Trigger(0.8f).MeetsOnly(area);
            var figure = knight.Group("knight figure").Scaled(0.62f).Add(new Figure(Cast.Knight)
            {
                Mood = Mood.Happy, Pose = Pose.Hold,
            });
            figure.Hand.Picture(Lunches[kind.Form], (10, 30), height: 230).Named("lunch").TakesPresses = false;
            return (Node: knight, Figure: figure);
        }).ToArray();
        area.MeetsOnly(knights.Select(knight => (IHasNode)knight.Node).ToArray());

        stage.Group("rules", (0, 250)).Add(new Level517
        {
            _ninja = ninja, _ninjaTE = area.Relay(), _ninjaSprites = Forms, _knights = [.. knights.Select(k => k.Node)],
        });
        // Nobody sets off before the horn, though the ninja may change already.
        var waiting = true;
        stage.Node.EachFrame(() =>
        {
            if (waiting) foreach (var (knight, _) in knights) Tweens.Pause(knight);
        });
        herald.After(HornSeconds, () =>
        {
            waiting = false;
            foreach (var (knight, _) in knights) Tweens.Play(knight);
            herald.Sprite = Herald.Look(Mood.Happy, Pose.Cheer);
            horn.Node.Position = (160, -150);
            horn.PunchScale(0.2f, 0.5f);
            Sounds.Trumpet.Play();
        });
        herald.WhenPressed(() => herald.Wiggle(Sounds.Nope));

        // Marching, a knight bobs; thrown, he lets go of his lunch, which the beast catches; one that walked the
        // ninja over laughs.
        var beast = new Vec(NinjaX - 70, Stage.Ground + 20);
        foreach (var (knight, figure) in knights)
        {
            var lastX = knight.X;
            var fled = false;
            var lunch = figure.Hand.Part("lunch");
            knight.EachFrame(() =>
            {
                var marching = knight.X != lastX && knight.Rotation == 0 && !fled;
                lastX = knight.X;
                if (marching && figure.Pose != Pose.Walk) figure.Walk();
                else if (!marching && figure.Pose == Pose.Walk) figure.Pose = Pose.Hold;
                if (fled || knight.Rotation == 0 || ninja.Node.Rotation != 0) return;
                fled = true;
                (figure.Mood, figure.Pose) = (Mood.Scared, Pose.Cheer);
                lunch.MoveUnder(stage.Node);
                lunch.Rotation = 0;
                lunch.JumpTo(beast + (World.Dice.Range(-30, 30), 0), 120, 0.4f);
                lunch.ScaleTo(lunch.Scale * 0.6f, 0.4f);
                Sounds.Scream.Play();
                Sounds.Munch.Play(0.5f);
            });
            knight.Holdable().onPress.AddListener(() =>
            {
                if (fled || Tweens.IsTweening(figure.Node)) return;
                figure.Mood = Mood.Angry;
                figure.Node.PunchRotation(6, 0.6f);
                Sounds.Grumble.Play();
                figure.Node.After(0.8f, () =>
                {
                    if (!fled) figure.Mood = Mood.Happy;
                });
            });
        }
        var knocked = false;
        ninja.EachFrame(() =>
        {
            if (knocked || ninja.Node.Rotation == 0) return;
            knocked = true;
            Sounds.Thud.Play();
            foreach (var (knight, figure) in knights)
                if (knight.Rotation == 0) figure.Mood = Mood.Laughing;
        });

        stage.WhenWon(() =>
        {
            herald.Sprite = Herald.Look(Mood.Laughing, Pose.Cheer);
            Sounds.Cheer.Play(0.4f);
            // The beast that won the last lunch is all smiles.
            if (Array.IndexOf(Forms, ninja.Sprite) is var i and >= 0) ninja.Sprite = form = Beasts[i].Look(PetMood.Happy, PetPose.Sit);
        });
        stage.ShowFailureFor(1.5f);
    }
}
