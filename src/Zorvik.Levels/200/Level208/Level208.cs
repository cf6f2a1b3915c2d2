namespace Zorvik.Levels;

/// <summary>
/// The box has three poses, and the phone turns it from one to the next: on its right side first, then upside down.
/// The second turn wins; nothing is lost on the way.
/// </summary>
sealed class Level208 : Component
{
    public required AudioClip rotateSound, rotateSound2;
    public required Node[] boxes;
    public int state;

    /// <summary>Where the tick comes, clear of the box.</summary>
    public Node? tickAt;

    protected override void Update()
    {
        switch (state)
        {
            case 0 when GameManager.orientation == DeviceOrientation.LandscapeRight:
                state = 1;
                AudioManager.instance.Play(rotateSound);
                boxes[0].Active = false;
                boxes[1].Active = true;
                break;
            case 1 when GameManager.orientation == DeviceOrientation.PortraitUpsideDown:
                AudioManager.instance.Play(rotateSound2);
                state = 2;
                boxes[1].Active = false;
                boxes[2].Active = true;
                this.WinAfter(1.5f, at: tickAt);
                break;
        }
    }
}
