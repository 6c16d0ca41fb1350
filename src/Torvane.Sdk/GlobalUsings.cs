// The namespaces of Torvane.Sdk, open to it and to every project that uses it.
