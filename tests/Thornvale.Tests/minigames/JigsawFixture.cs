using System.Numerics;
using Thornvale.Content.Level;
using Thornvale.Minigames;
using Thornvale.Progress;
using Thornvale.Services;
using Xunit;

namespace Thornvale.Tests.Minigames;

/// <summary>The jigsaw scene of a level on the headless host, with the game's settings and a first
/// profile; the map and the dialogue are empty scenes here, so that the way on can be seen. One
/// frame is one physics step.</summary>
public abstract class JigsawFixture : HostFixture
{
    protected JigsawFixture() : base(Time.fixedStep)
    {
        SceneSystem.Register(Scenes.map, () => new GameObject("MapStandIn"));
        SceneSystem.Register(Scenes.dialogue, () => new GameObject("DialogueStandIn"));
        LevelLaunch.Prepare();
        AudioTable.Build(AudioKey.sound1, AudioKey.sound2, AudioKey.sound48, AudioKey.sound49);
        host.logs.Clear();
    }

    protected static PuzzlesController jigsaw => PuzzlesController.gate!;
    protected static MiniGameController controls => MiniGameController.gate!;
    protected static List<PuzzlePart> pieces => jigsaw.puzzles;

    /// <summary>Opens the jigsaw of level <paramref name="number"/> (1-based).</summary>
    protected void Open(int number)
    {
        GameSystems.fSelectLevel(number);
        SceneManager.fLoadScene(Scenes.minigame);
        host.Step();
        host.Step();
    }

    protected void OpenReady(int number)
    {
        Open(number);
        Assert.True(host.RunUntil(() => jigsaw.ready, 10f), "the shuffle did not end");
        // pieces that the shuffle left over the field's edge are pushed in, and one left on its place is home
        host.Advance(1.5f);
    }

    protected int Heard(AudioKey key) => host.sounds.Count(s => s.clip == key.ToString());

    protected static Vector2 ScreenOf(Vector2 world)
    {
        var s = Camera.main!.WorldToScreenPoint(new Vector3(world, 0f));
        return new Vector2(s.X, s.Y);
    }

    protected void PointAt(Vector2 world) => host.MovePointer(ScreenOf(world));

    /// <summary>Presses on the piece's middle and moves the pointer so the piece's middle lands on
    /// <paramref name="to"/>, in a few steps, still holding the button.</summary>
    protected void Grab(PuzzlePart piece, Vector2 to)
    {
        Vector2 from = piece.position;
        PointAt(from);
        host.devices.SetButton(0, true);
        host.Step();
        for (int i = 1; i <= 4; i++) PointAt(Vector2.Lerp(from, to, i / 4f));
    }

    protected void Release()
    {
        host.devices.SetButton(0, false);
        host.Step();
    }

    protected void Drop(PuzzlePart piece, Vector2 to)
    {
        Grab(piece, to);
        Release();
        host.Step();
    }

    /// <summary>A loose piece laid by the left edge (row 0, 1 or 2 from the bottom), away from its
    /// place and clear of the border zones, on top of the others. Meant for the forty-piece jigsaw.</summary>
    protected static PuzzlePart Loose(int index = 0)
    {
        var piece = pieces.Where(p => !p.done).ElementAt(index);
        piece.position = new Vector2(-7.8f, -3f + index * 2.4f);
        piece.transform.SetAsLastSibling();
        jigsaw.Restack();
        return piece;
    }

    /// <summary>The last level, whose jigsaw has forty small pieces.</summary>
    protected const int lastJigsaw = 160;
}
