// the engine's folders are namespaces of their own, used here as one platform
global using Thornvale.Engine.Core;
global using Thornvale.Engine.Files;
global using Thornvale.Engine.Hosting;

// the tool's own folders
global using Thornvale.LevelTool.Checks;
global using Thornvale.LevelTool.Design;
global using Thornvale.LevelTool.Files;
global using Thornvale.LevelTool.Layout;
global using Thornvale.LevelTool.Play;
global using Thornvale.LevelTool.Report;
