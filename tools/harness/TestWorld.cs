namespace Skeinwork.Harness;

public class TestWorld;
