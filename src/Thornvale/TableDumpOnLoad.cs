using Thornvale.Engine;
using Thornvale.Table;

namespace Thornvale.Desktop;

/// <summary>Prints the table as text once, when the level's deal is over.</summary>
internal sealed class TableDumpOnLoad : Behaviour
{
    public static void Arm()
    {
        var go = new GameObject("TableDump");
        GameObject.DontDestroyOnLoad(go);
        go.AddComponent<TableDumpOnLoad>();
    }

    protected override void Update()
    {
        if (!LevelLoader.loaded) return;
        Console.WriteLine(TableDump.Describe());
        GameObject.Destroy(gameObject);
    }
}
