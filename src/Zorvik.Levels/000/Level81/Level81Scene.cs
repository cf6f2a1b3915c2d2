/*
 * Builds the farm with the jar, its lid, the table and the pony, and hands Level81 the parts it
 * drives. Level81 calls back into Cube for each cube it throws. The pony's trigger eats the cubes
 * that reach it, while poured and eaten, shared by the local functions, choose the pictures.
 * Winning is left to Level81 and doesn't wait for the pony.
 */
namespace Zorvik.Levels;

/// <summary>The jar won't leave its table, so the whole farm has to be tipped towards the pony.</summary>
sealed class Level81Scene : LevelScene
{
    /// <summary>
    /// Three pours of three cubes make nine, so cube 7 is the first of the third pour and empties
    /// the jar's picture.
    /// </summary>
    const int Cubes = 9, LastPour = 7;

    protected override void Build(Stage stage)
    {
        stage.Backdrop(Drawn.Backdrop.Farm);
        var pony = stage.Stand(Drawn.Level81.Pony, -235, -630).Decoy(Sounds.Grumble);
        stage.Stand(Drawn.Prop.Table, 300, -630, height: 160);
        var jar = stage.Stand(Drawn.Level81.JarFull, 330, -474).Named("jar").Decoy(Sounds.Rattle);
        var lid = jar.Picture(Drawn.Level81.Lid, (0, 285));

        // Sugar only flies while the phone lies on its left side.
        Physics.Gravity = Physics.Gravity.Rotate(-90);
        var (poured, eaten) = (0, 0);
        stage.Group("muzzle", (-130, -220), (160, 900)).Trigger(1).WhenTouched(cube =>
        {
            cube.Node.Destroy();
            Sounds.Munch.Play();
            pony.Wiggle();
            if (++eaten == Cubes) pony.Sprite = Drawn.Level81.PonyHappy;
        });

        var level = stage.Group("sugar", (0, 200));
        level.Voice(Sounds.Pop);
        level.Add(new Level81
        {
            openBtn = lid.Clickable(), cap = lid, candy = jar, throwPoint = jar.Group("rim", (-30, 300)),
            candySprite1 = Drawn.Level81.JarHalf, candySprite2 = Drawn.Level81.JarLow, sugarPrefab = Cube,
        });

        Body Cube(Node parent)
        {
            if (++poured == LastPour) jar.Sprite = Drawn.Level81.JarEmpty;
            // Cubes of one pour come 0.2 seconds apart, so a jar still swaying isn't set swaying
            // again.
            if (!Tweens.IsTweening(jar.Node)) jar.RotateTo(25, 0.4f).Loops(2, yoyo: true);
            return parent.Picture(Drawn.Level81.Cube).Solid().Add(new Body { Mass = 0.06f, AngularVelocity = 200 });
        }
    }
}
