// every folder of the engine is a namespace of its own; its code uses the others' freely
global using Thornvale.Engine.Audio;
global using Thornvale.Engine.Core;
global using Thornvale.Engine.Devices;
global using Thornvale.Engine.Hosting;
global using Thornvale.Engine.Objects;
global using Thornvale.Engine.Physics;
global using Thornvale.Engine.Rendering;
global using Thornvale.Engine.Scenes;
global using Thornvale.Engine.Timing;
global using Thornvale.Engine.UI;
