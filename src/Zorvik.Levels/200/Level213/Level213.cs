/*
 * Gives each player a ring of facings and plays the ball along the targets those facings select.
 * Start wires the taps to PlayerButtonAction and the go button to Go, which reads the facings once
 * and queues the passes in a sequence tagged seq. The run ends in Success, or in Fail, which leads
 * to Res once the failure effect is gone. Res puts back the ball and the button but leaves the
 * players turned as they are.
 */
namespace Zorvik.Levels;

/// <summary>
/// Each player turns through its own facings when tapped, and the go button sends the ball from player to player, each
/// passing the way it faces. A wrong pass stops the run and sends the ball back; four right ones score.
/// </summary>
sealed class Level213 : Component
{
    public required AudioClip playerTurnSound, ballMoveSound, goalSound;
    public required Button btnGo;
    public required ButtonExtended player1Button;
    public required float[] player1zAngles;
    public required Node[] player1Targets;
    public int player1RightIndex;
    public required ButtonExtended player2Button;
    public required float[] player2zAngles;
    public required Node[] player2Targets;
    public int player2RightIndex;
    public required ButtonExtended player3Button;
    public required float[] player3zAngles;
    public required Node[] player3Targets;
    public int player3RightIndex;
    public required ButtonExtended player4Button;
    public required float[] player4zAngles;
    public required Node[] player4Targets;
    public int player4RightIndex;
    public required Node ball;

    /// <summary>How far apart two facings may be and still count as one, in degrees.</summary>
    const float Tolerance = 0.05f;

    Vec ballStart;

    (ButtonExtended Button, float[] Angles, Node[] Targets, int Right)[] Players =>
    [
        (player1Button, player1zAngles, player1Targets, player1RightIndex),
        (player2Button, player2zAngles, player2Targets, player2RightIndex),
        (player3Button, player3zAngles, player3Targets, player3RightIndex),
        (player4Button, player4zAngles, player4Targets, player4RightIndex),
    ];

    protected override void Start()
    {
        ballStart = ball.WorldPosition;
        foreach (var (button, angles, _, _) in Players)
            button.onPress.AddListener(() => PlayerButtonAction(button.Node, angles));
        btnGo.OnClick(Go);
    }

    public void PlayerButtonAction(Node t, float[] zAngles)
    {
        var i = 0;
        // The last match wins, and with no match i stays 0, so the player turns to the second
        // entry. With facings 0, 270, 180, 90, a player at 90 has index 3 and wraps round to 0.
        for (var k = 0; k < zAngles.Length; k++)
            if (Faces(t, zAngles[k])) i = k;
        var next = i + 1 < zAngles.Length ? i + 1 : 0;
        SetWorldRotation(t, zAngles[next]);
        AudioManager.instance.Play(playerTurnSound);
    }

    public int GetActiveIndex(Node t, float[] zAngles)
    {
        for (var i = 0; i < zAngles.Length; i++)
            if (Faces(t, zAngles[i])) return i;
        return 0;
    }

    void Go()
    {
        btnGo.Interactable = false;
        var seq = (Sequence)new Sequence().Id("seq");
        AudioManager.instance.PlaySound(AudioManager.SoundType.buttonClick);
        var players = Players;
        for (var k = 0; k < players.Length; k++)
        {
            var (button, angles, targets, right) = players[k];
            // The index is fixed when the button is pressed, so a player tapped during the run
            // turns without changing the pass.
            var index = GetActiveIndex(button.Node, angles);
            seq.Append(ball.MoveToWorld(targets[index].WorldPosition, 0.5f).OnStart(() => AudioManager.instance.Play(ballMoveSound)));
            seq.Wait(0.3f);
            var last = k == players.Length - 1;
            seq.Call(() =>
            {
                // A right pass before the last does nothing here, and the sequence runs on to the
                // next move.
                if (last && index == right) Success();
                else if (index != right) Fail();
            });
        }
    }

    public void Fail()
    {
        // Drops the passes still queued, so the ball stays at the wrong target until Res runs.
        Tweens.Kill("seq");
        this.WaitAndDo(0.5f, () => Effects.Failure(this).OnDestroyed(Res));
    }

    public void Res()
    {
        Tweens.Kill("seq");
        ball.WorldPosition = ballStart;
        btnGo.Interactable = true;
    }

    public void Success()
    {
        AudioManager.instance.Play(goalSound);
        this.WinAfter(1);
    }

    /// <summary>Facings are compared as turns, so that 0 and 360 are one, within a hair.</summary>
    static bool Faces(Node t, float degrees)
    {
        // Adding 540 keeps the second remainder from going negative, and taking off 180 leaves a
        // gap between -180 and 180. A rotation of 359.98 against 0 gives 899.98, then 179.98, then
        // -0.02, which counts as facing.
        var apart = MathF.Abs(((t.WorldRotation - degrees) % 360 + 540) % 360 - 180);
        return apart < Tolerance;
    }

    static void SetWorldRotation(Node t, float degrees) =>
        t.Rotation = degrees - t.Parent.WorldRotation;
}
