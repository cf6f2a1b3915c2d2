namespace Zorvik.Levels;

/// <summary>
/// The car faces away from its garage. Go drives it the way it faces; the remote's lever has two marks, the lit
/// headlamp at the top and the reversing lamp at the bottom, and the car's lamps show which one it is in. Pulled down,
/// the reversing lamp comes on and the car backs into the garage.
/// </summary>
sealed class Level192Scene : LevelScene
{
    const float CarHeight = 180, Road = Stage.Ground;
    static readonly Vec Garage = (-330, Road - 30), Panel = (250, 160), LeverTop = (157, 268), Slot = (157, 52);

    protected override void Build(Stage stage)
    {
        var street = stage.Backdrop(Drawn.Backdrop.Street);
        street.Picture(Drawn.Level192.GarageInside, Garage + (0, 114)).Sized((420, 228));
        var car = street.Group("car", (150, Road + CarHeight / 2), (CarHeight * 650 / 338, CarHeight));
        car.Picture(Drawn.Prop.CarRed, Vec.Zero, height: CarHeight).Named("red car").Decoy(Sounds.Horn);
        // The lamps answer the lever: the headlamp shines while it is up, the reversing lamp once it is down.
        var headlamp = car.Oval(Palette.Sun, (150, -10), (22, 26)).Named("headlamp");
        var glow = car.Oval(Palette.Paper, (-168, -12), (46, 46)).Named("glow").Faded(0.6f).Hidden();
        var reversing = car.Box(Color.White, (-159, -12), (17, 24), 7).Named("reversing lamp").Hidden();
        var garage = street.Stand(Drawn.Level192.Garage, Garage.X, Garage.Y, height: 460).Named("garage")
            .PressedWithin(0.9f).WhenPressed(() => Sounds.Knock.Play());
        var shutter = street.Box(Palette.Line, Garage + (0, 228), (420, 228), 6).Named("shutter").Pivoted((0.5f, 1));
        shutter.Node.Scale = (1, 0);

        stage.Picture(Drawn.Level192.Panel, Panel, width: 380).Named("remote");
        var slot = stage.Group("slot", Slot, (110, 90)).Trigger(1);
        var lever = stage.Group("lever", LeverTop, (120, 120));
        lever.Picture(Drawn.Level192.Lever, Vec.Zero, height: 110);
        lever.DraggableBetween(Slot, LeverTop).Trigger(0.5f).MeetsOnly(slot);
        lever.Get<DraggableItem>().DragStartedEvent.AddListener(Sounds.Click.Play);
        var go = stage.IconKey("go", Drawn.Level192.Play, (365, 175), (130, 130), Palette.Leaf);

        var rules = stage.Group("street", (-250, 220));
        var level = rules.Add(new Level192 { carSound = Sounds.Engine, car = car, kol = lever.Relay(), btnGo = go, tickSpot = rules });
        car.EachFrame(() =>
        {
            if (reversing.Node.Active == level.isKolRight) return;
            reversing.Node.Active = glow.Node.Active = level.isKolRight;
            headlamp.Tinted(level.isKolRight ? Palette.Paper : Palette.Sun);
            if (level.isKolRight) reversing.PopIn(0.3f);
        });
        stage.WhenWon(() =>
        {
            shutter.ScaleY(1, 0.5f).Ease(Ease.OutBounce);
            Sounds.Slide.Play();
        });
    }
}
