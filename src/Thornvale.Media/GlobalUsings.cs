// the engine's folders are namespaces of their own, used here as one platform
global using Thornvale.Engine.Core;
global using Thornvale.Engine.Hosting;
global using Thornvale.Engine.Rendering;
