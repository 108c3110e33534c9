namespace Pizza.Playtest;

static class Program
{
    static int Main() => 0;
}
