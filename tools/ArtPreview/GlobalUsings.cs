// the engine's folders are namespaces of their own, used here as one platform
global using Thornvale.Engine.Files;
global using Thornvale.Engine.Rendering;
