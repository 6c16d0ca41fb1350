namespace Torvane.Testing;

public static class Play;
