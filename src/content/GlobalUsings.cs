// The namespaces of the content.
global using Inkmarch.Content;
