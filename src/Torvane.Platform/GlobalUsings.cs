// The namespaces of Torvane.Platform, open to it and to every project that uses it.
global using Torvane.Platform;
global using Torvane.Platform.Network;
global using Torvane.Platform.Local;
global using Torvane.Platform.RemoteConfig;
global using Torvane.Platform.Haptics;
global using Torvane.Platform.Devices;
global using Torvane.Platform.Advertising;
global using Torvane.Platform.Analytics;
global using Torvane.Platform.Local.Devices;
global using Torvane.Platform.Local.HouseAds;
global using Torvane.Platform.Local.Reporting;
global using Torvane.Platform.Purchasing;
global using Torvane.Platform.Local.Purchasing;
global using Torvane.Platform.Sharing;
global using Torvane.Platform.Consent;
global using Torvane.Platform.Local.ConsentForms;
