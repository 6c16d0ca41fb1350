// The namespaces of Torvane.Platform, open to it and to every project that uses it.
