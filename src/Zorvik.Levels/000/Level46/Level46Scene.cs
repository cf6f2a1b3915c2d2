/*
 * Seats eight dogs and one disguised cat in three rows of three, then gives them to Level43_new as
 * wrong and right answers. Seat numbers drive the layout, the fur colours and the moods, so the
 * constants and the fur list must agree.
 */
namespace Zorvik.Levels;

/// <summary>The cat wears a dog mask, but has forgotten about its tail.</summary>
sealed class Level46Scene : LevelScene
{
    const int Columns = 3, CatSeat = 5;
    const float Height = 270;
    static readonly int[] Furs =
        [0xCE9460, 0xA9B0C2, 0xE8C184, 0xB98560, 0xFFA64D, 0xCE9460, 0xE9E2D8, 0xE8C184, 0xA9B0C2];

    protected override void Build(Stage stage)
    {
        var ring = stage.Backdrop(Drawn.Backdrop.Stage);
        foreach (var row in new[] { 0, 1 })
        {
            // Row 0 gives 58 and row 1 gives -277, each step's upper edge. The nearer step is
            // drawn later and covers the lower part of the one behind.
            var top = Seat(row * Columns).Y + 8;
            ring.Box(Palette.Sky.Shade(0.3f - 0.15f * row), (0, top - 330), (880 + 60 * row, 660), 20);
            ring.Box(Color.White, (0, top - 12), (900 + 60 * row, 28), 14);
        }
        ring.Box(Palette.Wood, (0, -660), (1000, 100), 0);

        Button[] dogs = [.. Enumerable.Range(0, Furs.Length).Where(seat => seat != CatSeat).Select(Dog)];
        // Unmask reuses this look, so the cat keeps the dog's colours when its mood changes.
        var disguise = Pets.Cat with { Fur = Pets.Dog.Fur, Belly = Pets.Dog.Belly };
        var cat = Seated(disguise.Look(), CatSeat);
        var mask = cat.Picture(Pets.Dog.Head(), (0, 176), height: 200).Named("mask");
        stage.Add(new Level43_new(cat.OnClick(Unmask), dogs));

        Button Dog(int seat) => Seated((Pets.Dog with { Fur = Color.Hex(Furs[seat]) })
            .Look(seat % 3 == 1 ? PetMood.Happy : PetMood.Calm), seat).OnClick(Sounds.Bark.Play);

        Button Seated(Sprite look, int seat) =>
            stage.Stand(look, Seat(seat).X, Seat(seat).Y, Height).PressedWithin(0.7f).Clickable();

        void Unmask()
        {
            Sounds.Meow.Play();
            cat.Image.Sprite = disguise.Look(PetMood.Surprised);
            mask.JumpTo((-140, 50), 120, 0.5f);
            mask.RotateTo(35, 0.5f);
        }
    }

    /// <summary>
    /// Integer division gives the row and the remainder the column: seat 5 is row 1, column 2,
    /// which puts it at (290, -285).
    /// </summary>
    static Vec Seat(int seat) => ((seat % Columns - 1) * 290, 50 - seat / Columns * 335);
}
