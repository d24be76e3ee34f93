
namespace Thornvale.Table;

/// <summary>Hands the table over as text once, when the level's deal is over and the cards know
/// who covers whom (the program's --dump-table).</summary>
public sealed class TableDumpOnDeal : Behaviour
{
    Action<string>? print;
    bool relationsFormed;

    public static void Arm(Action<string> print)
    {
        var go = new GameObject("TableDump");
        GameObject.DontDestroyOnLoad(go);
        go.AddComponent<TableDumpOnDeal>().print = print;
    }

    // the cards' hit areas turn into sensors when the deal ends, and the cover relations form in
    // the physics step after that; a frame may pass without one
    protected override void FixedUpdate()
    {
        if (LevelLoader.loaded) relationsFormed = true;
    }

    protected override void Update()
    {
        if (!relationsFormed) return;
        print?.Invoke(TableDump.Describe());
        GameObject.Destroy(gameObject);
    }
}
