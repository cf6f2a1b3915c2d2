namespace Zorvik.Levels;

/// <summary>
/// Three police officers at the door of a masked ball, and a doorman in a butterfly mask who lets no bare face in.
/// Above them flutter three butterflies with the very shape of his mask, spots and all: brought to an officer's face,
/// each becomes his mask, and with all three masked the door opens.
/// </summary>
sealed class Level462Scene : LevelScene
{
    const float CopHeight = 450, ManHeight = 470, DoormanX = 165;

    /// <summary>Where the mask sits on a figure of the officers' height, from his feet.</summary>
    static readonly Vec Face = (0, 0.86f * CopHeight);

    static readonly float[] CopsX = [-405, -250, -95];
    static readonly Vec[] Flights = [(-330, 230), (-80, 330), (150, 200)];
    static readonly Sprite[] Butterflies =
        [Drawn.Level462.ButterflyGrape, Drawn.Level462.ButterflyCoral, Drawn.Level462.ButterflySky];
    static readonly Sprite[] Masks = [Drawn.Level462.MaskGrape, Drawn.Level462.MaskCoral, Drawn.Level462.MaskSky];

    static readonly Person[] Cops =
    [
        Cast.Officer,
        Cast.Officer with { Skin = Skins.Dark, Hair = Hair.Short, HairColor = HairColors.Black, Whiskers = Whiskers.Moustache },
        Cast.Officer with { Skin = Skins.Fair, Hair = Hair.Bob, HairColor = HairColors.Blond, Lashes = true },
    ];

    static readonly Person Doorman = Cast.Man with
    {
        Skin = Skins.Brown, Hair = Hair.Short, HairColor = HairColors.Black, Clothes = Clothes.Suit, Top = Palette.Ink,
    };

    protected override void Build(Stage stage)
    {
        var street = stage.Backdrop(Drawn.Backdrop.Street);
        var door = street.Stand(Drawn.Level462.Door, 350, Stage.Ground - 10, height: 540).Named("door");
        door.Decoy(Sounds.Knock);

        // The doorman, in the mask that the butterflies copy; pressed, he waves a finger at bare faces.
        var doorman = stage.Group("doorman", (DoormanX, Stage.Ground), (260, ManHeight)).Standing();
        var figure = doorman.Stand(Doorman.Look(Mood.Calm, Pose.HandsOnHips), 0, 0, height: ManHeight).Named("doorman picture");
        var doormanMask = doorman.Picture(Drawn.Level462.MaskGrape, Face * (ManHeight / CopHeight), height: 92).Named("doorman mask");
        doormanMask.TakesPresses = false;
        void Refuse()
        {
            if (LevelOutcome.Current.IsWon) return;
            figure.Sprite = Doorman.Look(Mood.Angry, Pose.Point);
            figure.Node.Scale = (-1, 1);
            doorman.Wiggle(Sounds.Nope);
            figure.After(1.1f, () =>
            {
                if (LevelOutcome.Current.IsWon) return;
                figure.Sprite = Doorman.Look(Mood.Calm, Pose.HandsOnHips);
                figure.Node.Scale = Vec.One;
            });
        }
        doorman.WhenPressed(Refuse);
        doorman.Trigger(0.7f);

        stage.Stand(Drawn.Level462.Flowers, -30, Stage.Area.Min.Y, height: 110).Named("flowers").Decoy(Sounds.Rub);

        // The officers; pressed, they shrug at the doorman, who only shakes his finger.
        var cops = new TriggerEmitter[3];
        var masked = new Node[3];
        var copColliders = new IHasNode[3];
        for (var i = 0; i < 3; i++)
        {
            var person = Cops[i];
            var cop = stage.Stand(person.Look(Mood.Sad), CopsX[i], Stage.Ground, height: CopHeight).Named($"officer {i + 1}")
                .Trigger(0.5f);
            cop.WhenPressed(() =>
            {
                if (Tweens.IsTweening(cop.Node)) return;
                cop.Sprite = person.Look(Mood.Sad, Pose.Shrug);
                cop.PunchScale(0.04f, 0.9f);
                cop.After(1.1f, () => cop.Sprite = person.Look(Mood.Sad));
                Refuse();
            });
            cops[i] = cop.Relay();
            copColliders[i] = cop;

            var inMask = stage.Group($"masked officer {i + 1}", (CopsX[i], Stage.Ground), (200, CopHeight)).Standing().Hidden();
            var look = inMask.Stand(person.Look(Mood.Happy), 0, 0, height: CopHeight).Named("masked officer picture");
            var mask = inMask.Picture(Masks[i], Face, height: 92).Named("mask");
            mask.TakesPresses = false;
            look.Decoy(Sounds.Giggle);
            inMask.WhenShown(() =>
            {
                mask.PopIn(0.4f);
                Sounds.Magic.Play();
            });
            masked[i] = inMask;
        }

        // The butterflies flap and flit; let go anywhere but on a face, they flutter back.
        for (var i = 0; i < 3; i++)
        {
            var flight = stage.Group($"butterfly {i + 1}", Flights[i], (170, 120)).Tagged("Object").Draggable().Homing(0.8f)
                .Trigger(0.7f);
            var wings = flight.Picture(Butterflies[i], Vec.Zero, height: 120).Named("butterfly picture");
            wings.Node.ScaleX(0.75f, 0.22f).Ease(Ease.InOutSine).Loops(Tween.Forever, yoyo: true);
            wings.Node.MoveY(14, 0.9f + 0.15f * i).Ease(Ease.InOutSine).Loops(Tween.Forever, yoyo: true);
            flight.Get<DraggableItem>().DragStartedEvent.AddListener(() => Sounds.Whoosh.Play());
            flight.MeetsOnly([.. copColliders, doorman]);
            flight.WhenTouched(other =>
            {
                if (other.Node == doorman) Refuse();
            });
        }

        stage.WhenWon(() =>
        {
            door.Sprite = Drawn.Level462.DoorOpen;
            figure.Sprite = Doorman.Look(Mood.Happy, Pose.Wave);
            figure.Node.Scale = (-1, 1);
            Sounds.Creak.Play();
            Sounds.Cheer.Play(0.4f);
            foreach (var officer in masked) officer.JumpTo(officer.Position, 40, 0.5f, jumps: 2);
        });

        stage.Group("rules", (-120, 380)).Add(new Level462 { _cops = cops, _copsWithMask = masked });
    }
}
