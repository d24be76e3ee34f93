// the engine's folders and the program's own are namespaces of their own, used here throughout; the
// engine's colours and images are named where a file uses them, beside the window library's own
global using Thornvale.Desktop;
global using Thornvale.Engine.Audio;
global using Thornvale.Engine.Devices;
global using Thornvale.Engine.Files;
global using Thornvale.Engine.Hosting;
global using Thornvale.Engine.Objects;
global using Thornvale.Engine.Physics;
global using Thornvale.Engine.Rendering;
global using Thornvale.Engine.Scenes;
global using Thornvale.Engine.Timing;
global using Thornvale.Smoke;
