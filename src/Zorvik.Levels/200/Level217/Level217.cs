/*
 * Runs the mouse's trip to the cheese and back as one sequence, which lifting the box can cut
 * short. The box's trigger events keep isBoxOnCat, and Update reads it each frame before calling
 * MouseOut. While mouse.Active is true a trip is under way: no second one starts, and lifting the
 * box leads to Catch and the win.
 */
namespace Zorvik.Levels;

/// <summary>
/// The mouse comes out for cheese dropped low, but only while the box is over the cat. Lifting the box while the mouse
/// is out lets the cat catch it. There is no failure.
/// </summary>
sealed class Level217 : Component
{
    public required AudioClip catSound, mouseOutSound, catSlideSound;
    public required TriggerEmitter box;
    public required Node cat, mouse;
    public required DraggableItem cheese;
    public required Node refPoint;
    Vec mouseStartPos, cheeseStartPos;
    public bool isBoxOnCat;

    protected override void Start()
    {
        (mouseStartPos, cheeseStartPos) = (mouse.WorldPosition, cheese.Node.WorldPosition);
        box.OnTriggerEnter2d.AddListener(other =>
        {
            if (other.Node.Tag == "Player") isBoxOnCat = true;
        });
        box.OnTriggerExit2d.AddListener(other =>
        {
            if (other.Node.Tag != "Player") return;
            isBoxOnCat = false;
            if (mouse.Active) Catch();
        });
        AudioManager.instance.Play(catSound);
    }

    protected override void Update()
    {
        if (cheese.Node.WorldPosition.Y < refPoint.WorldPosition.Y && !cheese.dragging && isBoxOnCat) MouseOut();
    }

    void MouseOut()
    {
        // Update calls this on each frame its condition holds, so without this check the trips
        // would pile up.
        if (mouse.Active) return;
        mouse.Active = true;
        new Sequence()
            .Append(mouse.MoveToWorld(cheese.Node.WorldPosition, 1))
            .Wait(2)
            .Call(() =>
            {
                cheese.Node.Active = false;
                cheese.Node.WorldPosition = cheeseStartPos;
                cheese.Node.Active = true;
            })
            .Append(mouse.MoveToWorld(mouseStartPos, 1))
            .Call(() => mouse.Active = false)
            .Id("seq");
        AudioManager.instance.Play(mouseOutSound);
    }

    void Catch()
    {
        // Killing the trip first stops the mouse where the cat is about to be sent, and keeps the
        // trip's last step from hiding it.
        Tweens.Kill("seq");
        // With the listeners gone, moving the box on and off the cat again can't win twice.
        box.OnTriggerEnter2d.RemoveAllListeners();
        box.OnTriggerExit2d.RemoveAllListeners();
        cat.MoveToWorld(mouse.WorldPosition, 1).Id("seq");
        Success();
        AudioManager.instance.Play(catSlideSound);
    }

    void Success()
    {
        this.WaitAndDo(1, () => AudioManager.instance.Play(catSound));
        this.WinAfter(1);
    }
}
