// The namespaces of Torvane.Engine, open to it and to every project that uses it.
global using System.Numerics;
global using Torvane.Engine.Audio;
global using Torvane.Engine.Audio.Synthesis;
global using Torvane.Engine.Graphics;
global using Torvane.Engine.Hosting;
global using Torvane.Engine.Input;
global using Torvane.Engine.Maths;
global using Torvane.Engine.Physics;
global using Torvane.Engine.Physics.Colliders;
global using Torvane.Engine.Physics.Joints;
global using Torvane.Engine.Physics.Simulation;
global using Torvane.Engine.Routines;
global using Torvane.Engine.Scenes;
global using Torvane.Engine.Storage;
