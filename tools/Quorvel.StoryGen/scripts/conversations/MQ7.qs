conversation MQ7
# Night 7, main. Supper with the Provost: his bargain, the choice between Court and Open Flame.

@supper Narrator
do: Variable["PlayerHunger"] = Variable["PlayerHunger"] + 1
bg: 3
event: music:Music_Court
en: A private room behind the Candle Court. A table laid for two with silver, and a crystal jug of light so fresh it is still warm.
fr: Un salon privé derrière la Cour des Chandelles. Une table dressée pour deux, avec de l'argenterie, et une carafe de cristal pleine d'une lueur si fraîche qu'elle est encore tiède.
pt: Uma sala privada atrás do Tribunal das Velas. Uma mesa posta para dois com pratas e um jarro de cristal de lume tão fresco que ainda está morno.
ru: Отдельная комната за Свечным судом. Стол, накрытый на двоих, серебро и хрустальный кувшин света, такого свежего, что он ещё тёплый.
-> supper_taper

@supper_taper Narrator
en: A taper in livery pulls out your chair. His wrist, under the white cuff, is bandaged very neatly.
fr: Un serviteur en livrée vous avance votre chaise. Son poignet, sous la manchette blanche, est bandé très proprement.
pt: Um servo de libré puxa-te a cadeira. O pulso dele, debaixo do punho branco, está ligado com muito cuidado.
ru: Слуга в ливрее отодвигает для тебя стул. Его запястье под белой манжетой очень аккуратно перебинтовано.
-> supper_ache, venn

@supper_ache Narrator
if: Variable["PlayerHunger"] >= 3
en: The jug breathes a thin warm mist into the cold room. You cannot stop looking at it. Across the table, someone notices, and smiles.
fr: La carafe exhale une fine brume tiède dans la pièce froide. Vous ne pouvez pas en détacher les yeux. De l'autre côté de la table, quelqu'un le remarque, et sourit.
pt: O jarro solta uma névoa morna e fina no quarto frio. Não consegues tirar os olhos dele. Do outro lado da mesa, alguém repara, e sorri.
ru: Кувшин выдыхает в холодную комнату тонкий тёплый пар. Ты не можешь отвести от него глаз. Через стол кто-то это замечает и улыбается.
-> venn

@venn Venn
en: Sit, child. Drink. You have had a busy week. A fire on Tallow Row, forty patients in the street, and my clerk weeping in the archive. I am not angry. I am impressed. And I never even needed [[gildedchain|the Gilded Chain]] to bring you to my table.
fr: Asseyez-vous, mon enfant. Buvez. Vous avez eu une semaine chargée. Un incendie à Tallow Row, quarante malades dans la rue, et ma greffière qui pleure aux archives. Je ne suis pas fâché. Je suis impressionné. Et je n'ai même pas eu besoin de la [[gildedchain|Chaîne dorée]] pour vous amener à ma table.
pt: Senta-te, minha filha. Bebe. Tiveste uma semana atarefada. Um incêndio em Tallow Row, quarenta doentes na rua e a minha escrivã a chorar no arquivo. Não estou zangado. Estou impressionado. E nem precisei da [[gildedchain|Corrente dourada]] para te trazer à minha mesa.
ru: Садись, дитя. Пей. У тебя была хлопотная неделя. Пожар на Сальном ряду, сорок больных на улице и мой писарь, рыдающий в архиве. Я не сержусь. Я впечатлён. И мне даже не понадобилась [[gildedchain|Золотая цепь]], чтобы усадить тебя за мой стол.
-> venn_nell, venn2

@venn_nell Venn
if: Variable["NellKnows"] == true
en: Oh, and your sister sews a very neat hem. I had a handkerchief made on Ashgarden Lane this week. Such a pretty window, with its candle. It would be a pity if anything guttered.
fr: Oh, et votre sœur fait de très jolis ourlets. Je me suis fait faire un mouchoir rue d'Ashgarden cette semaine. Une si jolie fenêtre, avec sa bougie. Ce serait dommage que quelque chose vienne à vaciller.
pt: Ah, e a tua irmã faz umas bainhas muito bem feitas. Mandei fazer um lenço na travessa de Ashgarden esta semana. Uma janela tão bonita, com a sua vela. Seria uma pena se alguma coisa tremeluzisse.
ru: Ах да, твоя сестра очень аккуратно подрубает края. На этой неделе я заказал платок на Пепельном переулке. Такое милое окошко, со свечой. Было бы жаль, если бы что-нибудь замерцало.
-> c_nell_teeth, c_nell_still

@c_nell_teeth Player
min: 2
en: "Go near her, and I'll find out how old your light really is."
fr: « Approchez-vous d'elle, et je découvrirai l'âge véritable de votre lueur. »
pt: «Chega-te a ela, e eu descubro a idade verdadeira do teu lume.»
ru: «Подойдите к ней — и я узнаю, сколько на самом деле лет вашему свету».
-> nell_teeth

@c_nell_still Player
en: Let him see nothing on your face. Nothing at all.
fr: Ne rien laisser paraître sur votre visage. Rien du tout.
pt: Não deixar que ele veja nada na tua cara. Nada.
ru: Не дать ему увидеть на твоём лице ничего. Совсем ничего.
-> nell_still

@nell_teeth Venn
en: There she is. I did wonder where you kept it. No need, child; I have no interest in seamstresses. Only in sensible conversations. Shall we have one?
fr: La voilà. Je me demandais où vous la cachiez. Inutile, mon enfant ; les couturières ne m'intéressent pas. Seulement les conversations raisonnables. En avons-nous une ?
pt: Aí está ela. Bem me perguntava onde a guardavas. Não é preciso, minha filha; não tenho interesse nenhum em costureiras. Só em conversas sensatas. Vamos ter uma?
ru: Вот она. Я всё гадал, где ты её прячешь. Не нужно, дитя; швеи меня не интересуют. Только разумные разговоры. Поговорим разумно?
-> venn2

@nell_still Venn
en: Very good. Very Gildar, whatever your blood. Ilvar has taught you something after all. Well, then. Let us talk about what you carry.
fr: Très bien. Très Gildar, quel que soit votre sang. Ilvar vous a donc appris quelque chose. Bien. Parlons de ce que vous portez.
pt: Muito bem. Muito Gildar, seja qual for o teu sangue. Afinal o Ilvar ensinou-te alguma coisa. Pois bem. Falemos do que trazes.
ru: Очень хорошо. Очень по-гильдарски, какая бы кровь в тебе ни текла. Значит, Ильвар тебя кое-чему научил. Что ж. Поговорим о том, что ты принесла.
-> venn2

@venn2 Venn
en: So, a bargain, as between sensible people. Give me what you carry, the letters, the book, whatever you have. Tomorrow I shall sponsor you myself. A [[ward|ward]] of your own, the Saltlock. Eternity, child, and a full cup.
fr: Alors, un marché, entre gens raisonnables. Donnez-moi ce que vous portez : les lettres, le livre, tout ce que vous avez. Demain, je vous parrainerai moi-même. Un [[ward|domaine]] à vous, l'Écluse du Sel. L'éternité, mon enfant, et une coupe pleine.
pt: Então, um acordo, como entre pessoas sensatas. Dá-me o que trazes, as cartas, o livro, o que tiveres. Amanhã apadrinho-te eu mesmo. Um [[ward|couto]] teu, a Eclusa do Sal. A eternidade, minha filha, e um copo cheio.
ru: Итак, сделка, как между разумными людьми. Отдай мне то, что у тебя есть: письма, книгу, всё. Завтра я сам стану твоим поручителем. Собственное [[ward|угодье]] — Соляной шлюз. Вечность, дитя, и полная чаша.
-> v_ilvar, v_mirel, v_why, v_odile, v_look, c_drink, c_lunge, c_accept, c_refuse_court, c_refuse_flame, c_nothing

@v_ilvar Player
if: Variable["AskedVennIlvar"] ~= true
do: SetBoolVariable("AskedVennIlvar", true)
en: "And Ilvar? You told him to snuff me whatever the Court said."
fr: « Et Ilvar ? Vous lui avez ordonné de m'étouffer, quoi que dise la Cour. »
pt: «E o Ilvar? Mandaste-o apagar-me, dissesse o Tribunal o que dissesse.»
ru: «А Ильвар? Вы велели ему погасить меня, что бы ни сказал суд».
-> a_ilvar

@a_ilvar Venn
en: Ilvar is a debt I bought forty years ago, child, and I always collect. If you are sensible tonight, I shall tell him to put his hook away. There. Is that not kind?
fr: Ilvar est une dette que j'ai achetée il y a quarante ans, mon enfant, et je recouvre toujours. Si vous êtes raisonnable ce soir, je lui dirai de ranger sa gaffe. Voilà. N'est-ce pas gentil ?
pt: O Ilvar é uma dívida que comprei há quarenta anos, minha filha, e eu cobro sempre. Se fores sensata esta noite, digo-lhe que guarde o gancho. Pronto. Não é simpático?
ru: Ильвар — долг, который я купил сорок лет назад, дитя, а я всегда взыскиваю. Если сегодня ты будешь благоразумна, я велю ему убрать багор. Вот. Разве это не любезно?
-> v_more

@v_mirel Player
if: Variable["AskedVennMirel"] ~= true
do: SetBoolVariable("AskedVennMirel", true)
en: "Mirel kept your books. Did she know?"
fr: « Mirel tenait vos comptes. Est-ce qu'elle savait ? »
pt: «A Mirel fazia as tuas contas. Ela sabia?»
ru: «Мирель вела ваши книги. Она знала?»
-> a_mirel

@a_mirel Venn
en: Mirel knows what I let her know. I raised her on numbers because numbers do not cry. I am fond of her. I should be sorry to have to put her in a bed.
fr: Mirel sait ce que je lui laisse savoir. Je l'ai élevée avec des chiffres, parce que les chiffres ne pleurent pas. Je l'aime bien. Je serais navré de devoir la mettre dans un lit.
pt: A Mirel sabe o que eu a deixo saber. Criei-a com números porque os números não choram. Gosto dela. Teria pena de a ter de meter numa cama.
ru: Мирель знает то, что я позволяю ей знать. Я растил её на цифрах, потому что цифры не плачут. Я к ней привязан. Мне было бы жаль уложить её на койку.
-> v_more

@v_why Player
if: Variable["AskedVennWhy"] ~= true
do: SetBoolVariable("AskedVennWhy", true)
en: "Why the Mercy House? You could have fed like everyone else."
fr: « Pourquoi la Maison de la Miséricorde ? Vous auriez pu vous nourrir comme tout le monde. »
pt: «Porquê a Casa da Misericórdia? Podias alimentar-te como toda a gente.»
ru: «Зачем Дом милосердия? Вы могли бы кормиться, как все».
-> a_why

@a_why Venn
en: Everyone else hunts, child, and hunting is messy. Bodies in canals, the Watch sniffing, Chandlers quarrelling over streets. I gave them a clean table and forty quiet plates. Twenty years of peace. Ask the city if it noticed.
fr: Tout le monde chasse, mon enfant, et la chasse, c'est salissant. Des corps dans les canaux, le Guet qui renifle, des chandeliers qui se disputent des rues. Je leur ai donné une table propre et quarante assiettes tranquilles. Vingt ans de paix. Demandez à la ville si elle s'en est aperçue.
pt: Toda a gente caça, minha filha, e caçar é sujo. Corpos nos canais, a Guarda a farejar, cerieiros a discutir por ruas. Eu dei-lhes uma mesa limpa e quarenta pratos sossegados. Vinte anos de paz. Pergunta à cidade se deu por isso.
ru: Все охотятся, дитя, а охота — дело грязное. Тела в каналах, Дозор принюхивается, свечники грызутся из-за улиц. Я дал им чистый стол и сорок тихих тарелок. Двадцать лет мира. Спроси город, заметил ли он.
-> a_why2

@a_why2 Venn
en: In the flood year the Watch pulled eleven bodies from the Narrows in one month, every throat open. Three Chandlers were burned in their beds by a mob with lamp oil. I built the Mercy House that winter. Nobody has burned since. You are welcome.
fr: L'année de la crue, le Guet a repêché onze corps dans les Étroits en un seul mois, la gorge ouverte. Trois Chandeliers ont été brûlés dans leur lit par une foule armée d'huile à lampe. J'ai bâti la Maison de la Miséricorde cet hiver-là. Personne n'a brûlé depuis. Il n'y a pas de quoi.
pt: No ano da cheia, a Guarda tirou onze corpos dos Estreitos num só mês, todos de garganta aberta. Três cerieiros foram queimados na cama por uma turba com óleo de candeeiro. Construí a Casa da Misericórdia nesse inverno. Desde então ninguém ardeu. De nada.
ru: В год наводнения Дозор за один месяц выловил в Теснинах одиннадцать тел, у всех разорвано горло. Толпа с ламповым маслом сожгла в постелях троих Свечников. Той зимой я построил Дом милосердия. С тех пор никто не горел. Не стоит благодарности.
-> v_more

@v_odile Player
if: Variable["AskedVennOdile"] ~= true
do: SetBoolVariable("AskedVennOdile", true)
en: "The lightship in the Narrows. That was you."
fr: « Le bateau-phare des Étroits. C'était vous. »
pt: «O barco-farol nos Estreitos. Foste tu.»
ru: «Плавучий маяк в Теснинах. Это были вы».
-> a_odile_dead, a_odile_alive

@a_odile_dead Venn
if: Variable["OdileAlive"] == false
en: I tidied. Odile was an old account, child, open far too long. I am only sorry you had to see the figures. She spoke of you, you know, at the end? No. I suppose you would not know.
fr: J'ai fait du rangement. Odile était un vieux compte, mon enfant, ouvert bien trop longtemps. Je regrette seulement que vous ayez dû voir les chiffres. Elle a parlé de vous, vous savez, à la fin ? Non. Je suppose que vous ne pouvez pas le savoir.
pt: Arrumei. A Odile era uma conta antiga, minha filha, aberta tempo demais. Só lamento que tenhas tido de ver os números. Falou de ti, sabes, no fim? Não. Suponho que não saibas.
ru: Я навёл порядок. Одиль была старым счётом, дитя, открытым слишком долго. Мне жаль лишь, что тебе пришлось увидеть цифры. Знаешь, под конец она говорила о тебе? Нет. Полагаю, тебе неоткуда знать.
-> v_more

@a_odile_alive Venn
en: A small matter of housekeeping. And she is still alive, I hear, which is careless of somebody. Never mind. Odile always comes back for her chair, and I always have it dusted.
fr: Une petite affaire de ménage. Et elle est toujours en vie, me dit-on, ce qui est une négligence de la part de quelqu'un. Peu importe. Odile revient toujours pour son fauteuil, et je le fais toujours épousseter.
pt: Uma pequena questão de limpeza. E ela ainda está viva, ouço dizer, o que é um descuido de alguém. Não importa. A Odile volta sempre pela cadeira dela, e eu mando sempre limpar-lhe o pó.
ru: Мелкий хозяйственный вопрос. И, говорят, она всё ещё жива — чья-то небрежность. Неважно. Одиль всегда возвращается за своим креслом, а я всегда велю стирать с него пыль.
-> v_more

@v_look Player
if: Variable["AskedVennLook"] ~= true and (PlayerHasAbility("TallyingGaze") or PlayerHasAbility("Hollowsight"))
do: SetBoolVariable("AskedVennLook", true)
discipline: yes
en: While he pours, look at him the way your clan looks.
fr: Pendant qu'il sert, le regarder comme votre clan sait regarder.
pt: Enquanto ele serve, olhá-lo como o teu clã sabe olhar.
ru: Пока он наливает, посмотреть на него так, как умеет смотреть твой клан.
-> a_look_gaze, a_look_sight

@a_look_gaze Narrator
if: PlayerHasAbility("TallyingGaze")
en: What he wants most is not the letters. It is for you to want the cup. He has never in his life been able to bear a guest who was not hungry.
fr: Ce qu'il veut le plus, ce ne sont pas les lettres. C'est que vous désiriez la coupe. Il n'a jamais pu supporter un invité qui n'ait pas faim.
pt: O que ele mais quer não são as cartas. É que tu queiras a taça. Nunca na vida suportou um convidado que não tivesse fome.
ru: Больше всего он хочет не письма. Он хочет, чтобы ты захотела чашу. Всю жизнь он не выносил гостя, который не голоден.
-> v_more

@a_look_sight Narrator
en: His debts burn so cold and so blue that the candles between you seem to lean away from him. Forty beds. Twenty years. And under all of it, very small, one grey thread: he is afraid of the woman in the second chair.
fr: Ses dettes brûlent d'un bleu si froid que les bougies entre vous semblent s'écarter de lui. Quarante lits. Vingt ans. Et sous tout cela, tout petit, un fil gris : il a peur de la femme du deuxième fauteuil.
pt: As dívidas dele ardem tão frias e tão azuis que as velas entre vocês parecem afastar-se dele. Quarenta camas. Vinte anos. E por baixo de tudo, muito pequeno, um fio cinzento: tem medo da mulher da segunda cadeira.
ru: Его долги горят так холодно и так сине, что свечи между вами будто отклоняются от него. Сорок коек. Двадцать лет. А под всем этим, совсем крошечная, одна серая нить: он боится женщины во втором кресле.
-> v_more

@c_lunge Player
min: 4
en: He is right there across the silver, smiling. Go over the table.
fr: Il est là, de l'autre côté de l'argenterie, souriant. Passer par-dessus la table.
pt: Está ali, do outro lado das pratas, a sorrir. Saltar por cima da mesa.
ru: Он прямо здесь, за серебром, и улыбается. Броситься через стол.
-> lunge

@lunge Narrator
do: Variable["LoyaltyArvexCompanion"] = Variable["LoyaltyArvexCompanion"] - 1
en: You are half out of your chair when two tapers you had not seen take you by the arms and set you down again, quite politely, and stand behind you for the rest of supper.
fr: Vous êtes à moitié levée quand deux serviteurs que vous n'aviez pas vus vous prennent par les bras et vous rassoient, très poliment, puis restent derrière vous jusqu'à la fin du souper.
pt: Estás meio levantada da cadeira quando dois servos em que não tinhas reparado te agarram pelos braços e te voltam a sentar, muito educadamente, e ficam atrás de ti o resto da ceia.
ru: Ты уже наполовину поднялась со стула, когда двое слуг, которых ты не заметила, берут тебя под руки, очень вежливо усаживают обратно и до конца ужина стоят у тебя за спиной.

@lunge2 Venn
en: Tut. At supper. Ilvar will hear of this, and he will be so disappointed; he does dislike bad manners. Now. Where were we?
fr: Voyons. À table. Ilvar l'apprendra, et il sera si déçu ; il a horreur des mauvaises manières. Bien. Où en étions-nous ?
pt: Ora, ora. À mesa. O Ilvar vai saber disto, e vai ficar tão desiludido; detesta maus modos. Pronto. Onde íamos?
ru: Ай-ай. За ужином. Ильвар об этом узнает и будет так разочарован; он терпеть не может дурных манер. Итак. На чём мы остановились?
-> c_accept, c_refuse_court, c_refuse_flame, c_nothing

@v_more Venn
en: Anything else, before we settle?
fr: Autre chose, avant de conclure ?
pt: Mais alguma coisa, antes de fecharmos as contas?
ru: Что-нибудь ещё, прежде чем мы рассчитаемся?
-> v_ilvar, v_mirel, v_why, v_odile, v_look, c_drink, c_lunge, c_accept, c_refuse_court, c_refuse_flame, c_nothing

@c_drink Player
min: 3
feed: yes
en: Drink from the jug first. You are starving, and it is right there.
fr: Boire d'abord à la carafe. Vous mourez de faim, et elle est juste là.
pt: Beber primeiro do jarro. Estás esfomeada, e está mesmo ali.
ru: Сначала выпить из кувшина. Ты умираешь от голода, а он прямо перед тобой.
-> drink

@c_accept Player
if: Variable["EvidenceLetters"] == true or Variable["EvidenceLedger"] == true
en: Put the evidence on the table. "A ward of my own. Done."
fr: Poser les preuves sur la table. « Un domaine à moi. Marché conclu. »
pt: Pôr as provas em cima da mesa. «Um couto meu. Combinado.»
ru: Положить доказательства на стол. «Собственное угодье. По рукам».
-> accept

@c_refuse_court Player
max: 4
en: "No. I'll show the Court what you've done, and let the Court decide."
fr: « Non. Je montrerai à la Cour ce que vous avez fait, et la Cour décidera. »
pt: «Não. Vou mostrar ao Tribunal o que fizeste, e o Tribunal que decida.»
ru: «Нет. Я покажу суду, что вы сделали, и пусть решает суд».
-> refuse_court

@c_refuse_flame Player
en: "No. Your Court drank with you. I'll show the whole city instead."
fr: « Non. Votre Cour a bu avec vous. C'est à toute la ville que je montrerai ça. »
pt: «Não. O teu Tribunal bebeu contigo. Vou mostrar isto à cidade inteira.»
ru: «Нет. Ваш суд пил вместе с вами. Я покажу это всему городу».
-> refuse_flame

@c_nothing Player
if: Variable["EvidenceLetters"] == false and Variable["EvidenceLedger"] == false
en: "I carry nothing. You burned it all."
fr: « Je n'ai rien sur moi. Vous avez tout brûlé. »
pt: «Não trago nada. Queimaste tudo.»
ru: «У меня ничего нет. Вы всё сожгли».
-> nothing

@drink Narrator
do: Variable["PlayerHunger"] = 0
event: sfx:SFX_Feed_01
en: It is the best light you have ever tasted: young, rich, sleepy with laudanum. You know exactly which bed it came from. Venn watches you drink with the smile of a man whose accounts have balanced.
fr: C'est la meilleure lueur que vous ayez jamais goûtée : jeune, riche, ensommeillée de laudanum. Vous savez exactement de quel lit elle vient. Venn vous regarde boire avec le sourire d'un homme dont les comptes tombent juste.
pt: É o melhor lume que alguma vez provaste: jovem, rico, sonolento de láudano. Sabes exatamente de que cama veio. O Venn vê-te beber com o sorriso de um homem cujas contas batem certo.
ru: Это лучший свет, что ты когда-либо пробовала: молодой, густой, сонный от лаудана. Ты точно знаешь, с какой койки он. Венн смотрит, как ты пьёшь, с улыбкой человека, у которого сошёлся баланс.
-> drink2

@drink2 Venn
en: Bed nine. A sweet girl; she hums in her sleep. You will have tasted the humming. Everyone does.
fr: Le lit neuf. Une gentille fille ; elle fredonne en dormant. Vous aurez goûté le fredonnement. Tout le monde le goûte.
pt: A cama nove. Uma rapariga querida; cantarola a dormir. Deves ter sentido o sabor da cantiga. Toda a gente sente.
ru: Койка девять. Милая девочка, напевает во сне. Ты наверняка почувствовала вкус этой песенки. Все чувствуют.
-> venn2_again

@venn2_again Venn
en: Better? Good. Now we can talk like equals. Well?
fr: Ça va mieux ? Bien. Maintenant, nous pouvons parler d'égal à égal. Alors ?
pt: Melhor? Ótimo. Agora podemos falar de igual para igual. Então?
ru: Полегчало? Хорошо. Теперь мы можем говорить на равных. Итак?
-> c_accept, c_refuse_court, c_refuse_flame, c_nothing

@accept Venn
do: SetBoolVariable("BargainTaken", true)
do: SetBoolVariable("EvidenceLetters", false)
do: SetBoolVariable("EvidenceLedger", false)
do: Variable["LoyaltyArvexCompanion"] = Variable["LoyaltyArvexCompanion"] - 2
do: Variable["LoyaltyBolundCompanion"] = Variable["LoyaltyBolundCompanion"] - 2
en: Sensible. I knew you were sensible. Go and rest. Tomorrow you will stand before the Court and I shall say a few kind words. Leave everything to me.
fr: Raisonnable. Je savais que vous étiez raisonnable. Allez vous reposer. Demain, vous vous présenterez devant la Cour et je dirai quelques mots aimables. Laissez-moi faire.
pt: Sensata. Eu sabia que eras sensata. Vai descansar. Amanhã apresentas-te ao Tribunal e eu direi umas palavras simpáticas. Deixa tudo comigo.
ru: Разумно. Я знал, что ты разумна. Иди отдохни. Завтра ты предстанешь перед судом, а я скажу пару добрых слов. Предоставь всё мне.
-> accept2

@accept2 Venn
en: And do give Mirel my love, if you see her. I'm afraid she will be reassigned tomorrow. A clerk who reads is a clerk who must be moved.
fr: Et embrassez Mirel pour moi, si vous la voyez. Je crains qu'elle ne soit mutée demain. Une greffière qui lit est une greffière qu'il faut déplacer.
pt: E dá um beijinho à Mirel por mim, se a vires. Receio que amanhã seja transferida. Uma escrivã que lê é uma escrivã que tem de ser mudada de lugar.
ru: И передай Мирель от меня привет, если увидишь. Боюсь, завтра её переведут. Писарь, который читает, — это писарь, которого нужно переместить.
-> accept_out

@accept_out Narrator
en: On the steps outside, Ilvar is waiting. He looks at your empty hands, and then at the lit window behind you, and he does not say anything at all. That is worse than anything he could have said.
fr: Sur les marches, dehors, Ilvar attend. Il regarde vos mains vides, puis la fenêtre éclairée derrière vous, et il ne dit rien du tout. C'est pire que tout ce qu'il aurait pu dire.
pt: Nos degraus lá fora, o Ilvar está à espera. Olha para as tuas mãos vazias, e depois para a janela acesa atrás de ti, e não diz absolutamente nada. É pior do que qualquer coisa que pudesse dizer.
ru: На ступенях снаружи ждёт Ильвар. Он смотрит на твои пустые руки, потом на освещённое окно у тебя за спиной и не говорит ровным счётом ничего. Это хуже всего, что он мог бы сказать.
-> accept_mirel, accept_done

@accept_mirel Mirel
if: Variable["LoyaltyCirrenCompanion"] >= 1
do: Variable["LoyaltyCirrenCompanion"] = Variable["LoyaltyCirrenCompanion"] - 2
en: You sold him the book. My book. No, don't explain; I'm sure the sums came out very well for you. I shall write it down exactly as it happened. That is all I have ever been for.
fr: Vous lui avez vendu le registre. Mon registre. Non, n'expliquez rien ; je suis sûre que le calcul vous est très favorable. Je vais l'écrire exactement comme ça s'est passé. C'est tout ce à quoi j'ai jamais servi.
pt: Vendeste-lhe o livro. O meu livro. Não, não expliques; tenho a certeza de que as contas te saíram muito bem. Vou escrever exatamente como aconteceu. Foi só para isso que alguma vez servi.
ru: Ты продала ему книгу. Мою книгу. Нет, не объясняй; уверена, для тебя всё отлично сошлось. Я запишу всё в точности, как было. Больше я никогда ни на что и не годилась.
-> end

@accept_done -
-> end

@nothing Venn
en: Nothing? What a pity. Then you have nothing to bargain with, child, and tomorrow will be very short. Go and say your goodbyes.
fr: Rien ? Quel dommage. Alors vous n'avez rien à négocier, mon enfant, et demain sera très court. Allez faire vos adieux.
pt: Nada? Que pena. Então não tens nada para negociar, minha filha, e amanhã vai ser muito curto. Vai despedir-te.
ru: Ничего? Какая жалость. Значит, торговаться тебе нечем, дитя, и завтрашний день будет очень коротким. Иди прощайся.
-> ysolde_maybe

@refuse_court Venn
en: The Court. My Court. Six of seven chairs drink from my cup, child. But do, by all means. I do so enjoy a trial.
fr: La Cour. Ma Cour. Six des sept fauteuils boivent à ma coupe, mon enfant. Mais faites, je vous en prie. J'adore les procès.
pt: O Tribunal. O meu Tribunal. Seis das sete cadeiras bebem do meu copo, minha filha. Mas força, à vontade. Adoro um julgamento.
ru: Суд. Мой суд. Шесть кресел из семи пьют из моей чаши, дитя. Но прошу, непременно. Обожаю судебные процессы.
-> refuse_court2, ysolde_maybe

@refuse_court2 Venn
if: Variable["LoyaltyArvexCompanion"] >= 1
en: Mirel will show you out. No? Then Ilvar. Ah, he is waiting for you already, at the bottom of my stairs. How very devoted. Do remind him whose stairs they are.
fr: Mirel va vous raccompagner. Non ? Alors Ilvar. Ah, il vous attend déjà, au bas de mon escalier. Quel dévouement. Rappelez-lui donc à qui est cet escalier.
pt: A Mirel acompanha-te à saída. Não? Então o Ilvar. Ah, já está à tua espera, ao fundo da minha escada. Que dedicação. Lembra-lhe de quem é a escada.
ru: Мирель тебя проводит. Нет? Тогда Ильвар. А, он уже ждёт тебя внизу моей лестницы. Какая преданность. Напомни ему, чья это лестница.
-> ysolde_maybe

@ysolde_maybe Narrator
en: In the corridor, a figure in grey is waiting, as if she has been there all along.
fr: Dans le couloir, une silhouette en gris attend, comme si elle avait toujours été là.
pt: No corredor, uma figura de cinzento espera, como se tivesse estado ali o tempo todo.
ru: В коридоре ждёт фигура в сером, будто она всё это время была там.
-> ysolde, ysolde_cold

@ysolde Ysolde
if: Variable["EvidenceLetters"] == true or Variable["EvidenceLedger"] == true or Variable["LoyaltyArvexCompanion"] >= 2
do: SetBoolVariable("CourtSponsor", true)
en: Six of seven. He is right, and he is counting wrong. Bring what you have tomorrow, wick, and bring whoever will stand with you. I will hear it. I have waited twenty years for someone to make me.
fr: Six sur sept. Il a raison, et il compte mal. Apportez demain ce que vous avez, la mèche, et amenez ceux qui voudront se tenir à vos côtés. Je l'entendrai. J'attends depuis vingt ans que quelqu'un m'y oblige.
pt: Seis em sete. Ele tem razão, e está a contar mal. Traz amanhã o que tens, pavio, e traz quem quiser ficar ao teu lado. Eu vou ouvir. Há vinte anos que espero que alguém me obrigue a isso.
ru: Шесть из семи. Он прав — и он просчитался. Принеси завтра то, что у тебя есть, фитиль, и приведи тех, кто встанет рядом. Я выслушаю. Двадцать лет я жду, когда кто-нибудь меня заставит.
-> c_ys_why, c_ys_nod

@c_ys_why Player
en: "Why now? Why me?"
fr: « Pourquoi maintenant ? Pourquoi moi ? »
pt: «Porquê agora? Porquê eu?»
ru: «Почему сейчас? Почему я?»
-> ys_truth, ys_count

@c_ys_nod Player
en: Bow to her, and say nothing.
fr: Vous incliner devant elle, sans un mot.
pt: Fazer-lhe uma vénia, sem dizer nada.
ru: Молча поклониться ей.
-> steps_ilvar, steps_none

@ys_truth Ysolde
if: Variable["ToldTruth"] == true
en: Because on the second night you told the truth in my hall. I have waited six nights to see whether you would keep doing it. You have.
fr: Parce que la deuxième nuit, vous avez dit la vérité dans ma salle. J'ai attendu six nuits pour voir si vous continueriez. Vous avez continué.
pt: Porque na segunda noite disseste a verdade na minha sala. Esperei seis noites para ver se continuavas. Continuaste.
ru: Потому что во вторую ночь ты сказала правду в моём зале. Я ждала шесть ночей, чтобы увидеть, будешь ли ты говорить её и дальше. Ты говорила.
-> steps_ilvar, steps_none

@ys_count Ysolde
en: Because I never drank from his cup, and for twenty years I have been the only one at that table who did not. It is lonely, being right. I should like some company.
fr: Parce que je n'ai jamais bu à sa coupe, et que depuis vingt ans je suis la seule à cette table à ne pas l'avoir fait. C'est solitaire, d'avoir raison. J'aimerais un peu de compagnie.
pt: Porque nunca bebi da taça dele, e há vinte anos que sou a única naquela mesa que não bebeu. É solitário, ter razão. Gostava de ter companhia.
ru: Потому что я ни разу не пила из его чаши и двадцать лет была единственной за тем столом, кто не пил. Быть правой — одиноко. Мне хотелось бы компании.
-> steps_ilvar, steps_none

@ysolde_cold Ysolde
en: Brave words, and nothing in your hands. The Court does not judge courage, child. It judges proof. I am sorry.
fr: De belles paroles, et rien entre les mains. La Cour ne juge pas le courage, mon enfant. Elle juge les preuves. Je suis désolée.
pt: Palavras corajosas, e nada nas mãos. O Tribunal não julga a coragem, filha. Julga provas. Lamento.
ru: Смелые слова — и пустые руки. Суд не судит отвагу, дитя. Он судит доказательства. Мне жаль.
-> steps_ilvar, steps_none

@steps_ilvar Ilvar
if: Variable["LoyaltyArvexCompanion"] >= 1
en: I heard the glass break from the bottom of the stairs. I assumed that was a no. Come. Whatever he does next, he will do it before dawn, and I should like you indoors for it.
fr: J'ai entendu le verre se briser depuis le bas de l'escalier. J'en ai déduit que c'était un non. Venez. Quoi qu'il fasse ensuite, il le fera avant l'aube, et j'aimerais que vous soyez à l'abri.
pt: Ouvi o vidro partir-se lá do fundo da escada. Presumi que fosse um não. Anda. Faça ele o que fizer a seguir, vai fazê-lo antes da madrugada, e eu gostava que estivesses abrigada.
ru: Я слышал, как разбилось стекло, ещё внизу лестницы. Решил, что это было «нет». Идём. Что бы он ни сделал дальше, он сделает это до рассвета, и я бы хотел, чтобы ты была под крышей.
-> end

@steps_none -
-> end

@refuse_flame Venn
do: SetBoolVariable("PathFlame", true)
en: The city? You would open the Shutter? Every Lampless in Ostrelle would burn, you little fool, you with them. Get out. Get out, and count your hours.
fr: La ville ? Vous ouvririez le Volet ? Tous les Sans-Lueur d'Ostrelle brûleraient, petite sotte, et vous avec. Sortez. Sortez, et comptez vos heures.
pt: A cidade? Abririas a Persiana? Todos os Sem-Lume de Ostrelle ardiam, sua tola, e tu com eles. Sai. Sai daqui, e conta as tuas horas.
ru: Городу? Ты откроешь Ставни? Все Погасшие Острели сгорят, глупая девчонка, и ты вместе с ними. Вон. Вон отсюда — и считай свои часы.
-> flame_threat

@flame_threat Venn
en: Before dawn there will be a taper on every stair of the Saltmarket, child, and a hook in every hand. I shall be so sorry. I shall have them sing at your snuffing. Go on. Run along.
fr: Avant l'aube, il y aura un serviteur sur chaque marche du marché au sel, mon enfant, et un croc dans chaque main. J'en serai désolé. Je les ferai chanter à votre étouffement. Allez. Filez.
pt: Antes da madrugada vai haver um servo em cada degrau do Mercado do Sal, minha filha, e um gancho em cada mão. Vou ter tanta pena. Vou mandá-los cantar no teu apagamento. Vai. Põe-te a andar.
ru: До рассвета на каждой ступени Соляного рынка будет стоять слуга, дитя, и в каждой руке будет крюк. Мне будет так жаль. Я велю им петь, когда тебя будут гасить. Ступай. Беги.
-> flame_friends

@flame_friends Narrator
en: Outside, on the steps of Candle Hill, the night is cold and very clear. Someone is waiting in the shadow of the gate.
fr: Dehors, sur les marches de la colline des Chandelles, la nuit est froide et très claire. Quelqu'un attend dans l'ombre du portail.
pt: Lá fora, nos degraus do Monte das Velas, a noite está fria e muito limpa. Alguém espera à sombra do portão.
ru: Снаружи, на ступенях Свечного холма, ночь холодная и очень ясная. Кто-то ждёт в тени ворот.
-> f_jorra, f_lumo, f_ilvar, f_mirel, f_none

@f_jorra Jorra
if: Variable["LoyaltyBolundCompanion"] >= 1
en: Heard you shouting from the river. The Heron's at the Saltmarket steps with a full tank and a false floor. Whatever you're doing, I'm in.
fr: Je t'ai entendue crier depuis le fleuve. Le Héron attend aux marches du marché au sel, réservoir plein et double fond. Quoi que tu fasses, j'en suis.
pt: Ouvi-te gritar lá do rio. A Garça está nos degraus do Mercado do Sal, de depósito cheio e fundo falso. Seja o que for que estejas a fazer, eu alinho.
ru: Слышала, как ты кричишь, аж с реки. «Цапля» у ступеней Соляного рынка, бак полный, двойное дно на месте. Что бы ты ни затеяла — я с тобой.
-> f_lumo, f_ilvar, f_mirel, loyal

@f_lumo Lumo
if: Variable["LoyaltyDovaneCompanion"] >= 1
en: The lamplighters of Tallow Row are all awake after the fire. Every one of them can run a letter to a newspaper before dawn. Just say the word.
fr: Depuis l'incendie, tous les allumeurs de Tallow Row sont debout. Chacun d'eux peut porter une lettre à un journal avant l'aube. Vous n'avez qu'un mot à dire.
pt: Depois do incêndio, os acendedores de Tallow Row estão todos acordados. Qualquer um deles leva uma carta a um jornal antes da madrugada. Basta dizer.
ru: После пожара все фонарщики Сального ряда на ногах. Каждый успеет отнести письмо в газету до рассвета. Только скажите.
-> f_ilvar, f_mirel, loyal

@f_ilvar Ilvar
if: Variable["LoyaltyArvexCompanion"] >= 1
en: I heard. I disapprove. I am coming anyway. Someone must keep count of what this costs.
fr: J'ai entendu. Je désapprouve. Je viens quand même. Il faut bien que quelqu'un tienne le compte de ce que ça va coûter.
pt: Ouvi. Desaprovo. Vou na mesma. Alguém tem de fazer a conta do que isto vai custar.
ru: Я слышал. Я не одобряю. Я всё равно иду. Кто-то должен вести счёт тому, во что это обойдётся.
-> f_mirel, loyal

@f_mirel Mirel
if: Variable["LoyaltyCirrenCompanion"] >= 2
en: I've made six fair copies of everything I could read. One for each newspaper, and one for the Watch. I'm told that's called "leaking". It feels much more like bookkeeping.
fr: J'ai fait six copies au propre de tout ce que j'ai pu lire. Une par journal, et une pour le Guet. On m'a dit que ça s'appelle « une fuite ». Ça ressemble surtout à de la comptabilité.
pt: Fiz seis cópias limpas de tudo o que consegui ler. Uma para cada jornal e uma para a Guarda. Dizem-me que isso se chama «fuga de informação». Parece-me muito mais contabilidade.
ru: Я сделала шесть чистовых копий всего, что смогла прочесть. По одной в каждую газету и одну для Дозора. Говорят, это называется «утечка». По ощущениям — скорее бухгалтерия.
-> loyal

@f_none Narrator
en: It is only the wind. You go down the hill alone.
fr: Ce n'est que le vent. Vous descendez la colline seule.
pt: É só o vento. Desces o monte sozinha.
ru: Это всего лишь ветер. Ты спускаешься с холма одна.
-> end

@loyal Narrator
event: trait:Loyalist
en: You are not alone. For the first time since the water, you are not alone.
fr: Vous n'êtes pas seule. Pour la première fois depuis l'eau, vous n'êtes pas seule.
pt: Não estás sozinha. Pela primeira vez desde a água, não estás sozinha.
ru: Ты не одна. Впервые с той воды ты не одна.
-> loyal2

@loyal2 Narrator
en: You walk down Candle Hill together and make your plan on the way, in the fog, in low voices: the steps, the crowd, the boat, the morning papers. Behind you, on the hill, every window is lit.
fr: Vous descendez ensemble la colline des Chandelles et préparez votre plan en chemin, dans le brouillard, à voix basse : les marches, la foule, le bateau, les journaux du matin. Derrière vous, sur la colline, toutes les fenêtres sont allumées.
pt: Descem juntos o Monte das Velas e fazem o plano pelo caminho, no nevoeiro, em voz baixa: os degraus, a multidão, o barco, os jornais da manhã. Atrás de vocês, no monte, todas as janelas estão acesas.
ru: Вы вместе спускаетесь со Свечного холма и по дороге, в тумане, вполголоса строите план: ступени, толпа, лодка, утренние газеты. Позади, на холме, горят все окна.
-> end
