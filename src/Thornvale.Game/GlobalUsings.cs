// the engine's folders are namespaces of their own, used here as one platform
global using Thornvale.Engine.Audio;
global using Thornvale.Engine.Core;
global using Thornvale.Engine.Devices;
global using Thornvale.Engine.Files;
global using Thornvale.Engine.Hosting;
global using Thornvale.Engine.Objects;
global using Thornvale.Engine.Physics;
global using Thornvale.Engine.Rendering;
global using Thornvale.Engine.Scenes;
global using Thornvale.Engine.Timing;
global using Thornvale.Engine.UI;
