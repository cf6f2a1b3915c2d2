/*
 * Settles each meeting in the handler of the piece that loses, which hides itself; the winner
 * stays. Handlers know the other piece by its node name, so the scene must name the nodes "rock",
 * "paper" and "scissors". Cutting the last paper can win, while broken scissors lead through the
 * failure effect to Res, which sets the table out again.
 */
namespace Zorvik.Levels;

/// <summary>
/// Rock, paper, scissors on the table: paper covers rock, scissors cut paper, rock breaks scissors. Only the scissors
/// may be left, so both rocks must be covered before the papers are cut.
/// </summary>
sealed class Level122 : Component
{
    public required Sprite clothSprite;
    public required TriggerEmitter paper1, paper2, rock1, rock2, scissors;
    public required AudioClip scissorsAudio, paperAudio, rockAudio;

    AudioSource _as = null!;
    /// <summary>
    /// Taken in Start, before play moves the pieces, for Res to put them back.
    /// </summary>
    Vec paper1StartPos, paper2StartPos, rock1StartPos, rock2StartPos, scissorsStartPos;

    protected override void Start()
    {
        if (Strings.curLang is Strings.Language.CNS or Strings.Language.CNT)
            foreach (var paper in new[] { paper1, paper2 })
            {
                var image = paper.Get<Image>();
                image.Sprite = clothSprite;
                image.SetNativeSize();
            }
        _as = this.Get<AudioSource>();
        (paper1StartPos, paper2StartPos, rock1StartPos, rock2StartPos, scissorsStartPos) = (paper1.Node.WorldPosition,
            paper2.Node.WorldPosition, rock1.Node.WorldPosition, rock2.Node.WorldPosition, scissors.Node.WorldPosition);

        foreach (var paper in new[] { paper1, paper2 }) paper.OnTriggerEnter2d.AddListener(other => PaperHit(paper, other));
        foreach (var rock in new[] { rock1, rock2 }) rock.OnTriggerEnter2d.AddListener(other => RockHit(rock, other));
        scissors.OnTriggerEnter2d.AddListener(ScissorsHit);
    }

    void PaperHit(TriggerEmitter paper, Collider other)
    {
        if (other.Node.Name != "scissors") return;
        paper.Node.Active = false;
        _as.Play(paperAudio);
        // Runs after this paper is hidden, so the second cut can pass. If a rock is still out,
        // both papers may be gone without a win, and that rock can then only break the scissors.
        if (!paper1.Node.Active && !paper2.Node.Active && !rock1.Node.Active && !rock2.Node.Active && scissors.Node.Active)
            this.WinAfter(1);
    }

    void RockHit(TriggerEmitter rock, Collider other)
    {
        if (other.Node.Name != "paper") return;
        _as.Play(rockAudio);
        rock.Node.Active = false;
    }

    void ScissorsHit(Collider other)
    {
        if (other.Node.Name != "rock") return;
        _as.Play(scissorsAudio);
        scissors.Node.Active = false;
        // Res waits until the failure effect is destroyed, so the pieces stay as they fell until
        // then.
        this.WaitAndDo(0.5f, () => Effects.Failure(this).OnDestroyed(Res));
    }

    public void Res()
    {
        var pieces = new[] { paper1, paper2, rock1, rock2, scissors };
        // Drags are ended before the pieces are moved, so that a piece still held is let go first.
        foreach (var piece in pieces) piece.Get<DraggableItem>().OnPointerUp(null);
        foreach (var piece in pieces) piece.Node.Active = true;
        // Pieces and spots are paired by position, so both lists must keep the same order.
        foreach (var (piece, spot) in pieces.Zip([paper1StartPos, paper2StartPos, rock1StartPos, rock2StartPos, scissorsStartPos]))
            piece.Node.WorldPosition = spot;
    }
}
