// The namespaces of Torvane.Content, open to it and to every project that uses it.
global using Torvane.Content;
global using Torvane.Content.Sounds;
global using Torvane.Content.Sounds.Soundtrack;
global using Torvane.Content.Rivals;
global using Torvane.Content.Theme;
global using Torvane.Content.Theme.Art;
global using Torvane.Content.Theme.Widgets;
global using Torvane.Content.Missions;
global using Torvane.Content.Screens.StandIns;
global using Torvane.Content.Studio;
global using Torvane.Content.Cars.Models;
global using Torvane.Content.Cars.Models.Coachwork;
global using Torvane.Content.Cars.Models.Fleet;
global using Torvane.Content.Cars.Models.Traffic;
global using Torvane.Content.Cars.Catalogue;
