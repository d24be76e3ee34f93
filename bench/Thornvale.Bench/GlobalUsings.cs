// the engine's folders and the bench's own are namespaces of their own, used here throughout
global using Thornvale.Bench.Profile;
global using Thornvale.Bench.Services;
global using Thornvale.Bench.Window;
global using Thornvale.Engine.Devices;
global using Thornvale.Engine.Hosting;
global using Thornvale.Engine.Objects;
global using Thornvale.Engine.Physics;
global using Thornvale.Engine.Rendering;
global using Thornvale.Engine.Scenes;
global using Thornvale.Engine.Timing;
global using Thornvale.Engine.UI;
