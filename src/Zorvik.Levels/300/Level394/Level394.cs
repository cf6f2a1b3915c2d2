/*
 * Tracks which piece lies on which plate and wins once the plates hold a leg, an arm and a body
 * half together. Start wires the knife to Cut, which reveals and drops pieces, and wires each
 * piece to the enter and exit handlers. Those keep tabaks current, and an accepted arrival ends in
 * Check, which sets the faces and decides the win.
 */
namespace Zorvik.Levels;

/// <summary>The knife cuts the figure into pieces; each diner is happy with one kind only, and all three must be at once.</summary>
sealed class Level394 : LevelBase
{
    /// <summary>
    /// Indexes into items, so they must match the order in which Start fills it.
    /// </summary>
    const int Leg1 = 2, Leg2 = 3, Arm1 = 0, Arm2 = 1, Body1 = 4, Body2 = 5;

    public required AudioClip cut2, cut1;
    public required Node face11, face12, face21, face22, face31, face32;
    public required TriggerEmitter knife;
    public required TriggerEmitter leg1, leg2, arm1, arm2, body1, body2;
    public required Node legCut, armCut, bodyCut;
    public float floorY = -255;

    /// <summary>The piece lying on each plate, or -1.</summary>
    public int[] tabaks = [-1, -1, -1];

    public List<TriggerEmitter> items = [];

    protected override void Start()
    {
        items = [arm1, arm2, leg1, leg2, body1, body2];
        knife.OnTriggerEnter2d.AddListener(Cut);
        foreach (var (n, piece) in items.Index())
        {
            piece.OnTriggerEnter2d.AddListener(other => OnTrigEnt(piece, other, n));
            piece.OnTriggerExit2d.AddListener(other => OnTrigExit(piece, other, n));
        }
    }

    void Cut(Collider other)
    {
        // A mark already shown means that its cut is made, so touching the zone again does
        // nothing.
        switch (other.Node.Name)
        {
            case "bodyTrig" when !bodyCut.Active:
                cut1.Play();
                other.Enabled = false;
                Sever(bodyCut, body1, body2);
                break;
            case "leg2" when !legCut.Active:
                cut2.Play();
                Sever(legCut, leg1, leg2);
                break;
            case "arm2" when !armCut.Active:
                cut2.Play();
                Sever(armCut, arm1, arm2);
                break;
        }
    }

    void Sever(Node mark, params TriggerEmitter[] pieces)
    {
        mark.Show();
        foreach (var piece in pieces)
        {
            piece.Show();
            var drag = piece.Get<DraggableItemV2>();
            // Dragging opens only when the drop completes, so the player can't pull against the
            // fall.
            Fall(piece).OnComplete(drag.Enable);
            piece.Node.BringToFront();
        }
    }

    Tween Fall(TriggerEmitter piece) => piece.Node.MoveY(floorY, 1);

    /// <summary>
    /// Callers first make sure the name contains "tabak", because anything unknown here counts as
    /// plate 2.
    /// </summary>
    static int Plate(Collider other) => other.Node.Name switch { "tabak1" => 0, "tabak2" => 1, _ => 2 };

    void OnTrigEnt(TriggerEmitter piece, Collider other, int n)
    {
        // Once all three are served the plates take nothing more, so no piece can win a second time.
        if (over || !other.Node.Name.Contains("tabak")) return;
        var p = Plate(other);
        piece.Node.WorldPosition = other.Node.WorldPosition;
        AudioManager.PlaySnap();
        piece.Get<DraggableItemV2>().OnPointerUp(null);
        // The former piece must drop before its slot is overwritten: with the right arm (1) on
        // plate 0, an arriving left leg (2) sends items[1] down, and then tabaks[0] becomes 2.
        if (tabaks[p] != -1) Fall(items[tabaks[p]]);
        tabaks[p] = n;
        Check();
    }

    void OnTrigExit(TriggerEmitter piece, Collider other, int n)
    {
        if (!other.Node.Name.Contains("tabak")) return;
        var p = Plate(other);
        // A displaced piece leaves after its successor is recorded, so only the piece still on
        // record may clear the slot.
        if (tabaks[p] == n) tabaks[p] = -1;
    }

    void Check()
    {
        var legServed = tabaks[0] is Leg1 or Leg2;
        var armServed = tabaks[1] is Arm1 or Arm2;
        var bodyServed = tabaks[2] is Body1 or Body2;
        Show(face11, face12, legServed);
        Show(face21, face22, armServed);
        Show(face31, face32, bodyServed);
        if (!(legServed && armServed && bodyServed)) return;
        over = true;
        foreach (var piece in items) piece.Get<DraggableItemV2>().Enabled = false;
        Win(Node, 1.5f);
    }

    static void Show(Node sad, Node happy, bool pleased)
    {
        if (pleased) sad.ReplaceWith(happy);
        else happy.ReplaceWith(sad);
    }
}
