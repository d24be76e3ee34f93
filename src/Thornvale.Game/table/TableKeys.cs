using System.Globalization;
using System.Numerics;
using Thornvale.Progress;

namespace Thornvale.Table;

/// <summary>The keys of the level's table, all in one place: S, or Down with nothing further down,
/// turns the stock; Ctrl+Z or Backspace undoes; 1 to 5 fire the heroes; H asks for a hint. The arrows, Enter and Space
/// move and press the focus, and Escape pauses. Keys wait while a window or a tutorial page holds
/// the keyboard.</summary>
public sealed class TableKeys : Behaviour
{
    public Button? undo;
    public Button?[] heroes = new Button?[Const.heroCount];
    public HintController? hint;

    protected override void OnEnable() => Focus.nothingThatWay += AtTheEdge;

    protected override void OnDisable() => Focus.nothingThatWay -= AtTheEdge;

    protected override void Update()
    {
        if (Held()) return;
        if (Input.GetKeyDown("s")) TurnStock();
        bool ctrl = Input.GetKey("left ctrl") || Input.GetKey("right ctrl");
        if (Input.GetKeyDown("backspace") || (ctrl && Input.GetKeyDown("z"))) undo?.Press();
        for (int i = 0; i < heroes.Length; i++)
            if (Input.GetKeyDown((i + 1).ToString(CultureInfo.InvariantCulture))) heroes[i]?.Press();
        if (Input.GetKeyDown("h")) hint?.fAsk();
    }

    void AtTheEdge(Vector2 direction)
    {
        if (direction.Y < 0f && !Held()) TurnStock();
    }

    static bool Held() => State.anyWindowsActive || Focus.scopeShown;

    /// <summary>Presses the top stock card, as a click on the stock does.</summary>
    static void TurnStock()
    {
        var stock = CardStorage.cardsInDeckList;
        if (stock.Count > 0) stock[^1].GetComponent<CardFocus>()?.OnSubmit();
    }
}
